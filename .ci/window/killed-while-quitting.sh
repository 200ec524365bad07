# The real game, killed at random moments while it saves on quitting, keeps its old day or its new one, whole.
# KILLS=200 runs it longer.
rehearse --veteran --data "$data" </dev/null
day_of_week() { grep -o '\\"curDaily\\":[0-9]*' "$data/prefs.json" | grep -o '[0-9]*$'; }
killed=0 advanced=0
for round in $(seq "${KILLS:-8}"); do
  before=$(day_of_week)
  # Its last start seems to be long ago, so this one begins a new day, which the quit must save.
  sed -i 's/"LastLogin": "[^"]*"/"LastLogin": "2000-01-01T12:00:00"/' "$data/prefs.json"
  start_game
  sleep 2.5
  kill -TERM "$game"
  sleep "$(printf '0.%03d' $((RANDOM % 250)))"
  ! kill -KILL "$game" 2>/dev/null || killed=$((killed + 1))
  { wait "$game"; } 2>/dev/null || true
  game=

  ! compgen -G "$data/*.damaged-*" >/dev/null || fail "Round $round found a damaged save."
  after=$(day_of_week)
  [ "$after" = "$before" ] || [ "$after" = $(((before + 1) % 7)) ] || fail "Round $round went from day $before to $after."
  [ "$after" = "$before" ] || advanced=$((advanced + 1))
done

# The last kill's save, too, loads without a word.
start_game
sleep 2.5
kill -TERM "$game"
expect_clean_exit
! compgen -G "$data/*.damaged-*" >/dev/null || fail "The last save was damaged."
echo "${KILLS:-8} rounds: $killed killed while quitting, the new day kept $advanced times"
