# The lobby really plays its music and its clicks; with both switches off the game stays silent.
# SDL's disk driver writes what the device would play: 32-bit floats, two channels.
export SDL_AUDIO_DRIVER=disk

# loudest FILE: the largest magnitude of any sample, in thousandths of full scale.
loudest() { od -An -v -f "$1" | awk '{ for (i = 1; i <= NF; i++) { v = $i < 0 ? -$i : $i; if (v > m) m = v } } END { print int(1000 * m), NR }'; }

# listen NAME: plays the lobby for a few seconds, clicking its tabs, into NAME.raw.
listen() {
  export SDL_AUDIO_DISK_OUTPUT_FILE=$scratch/$1.raw
  start_game
  see lobby
  sleep 3
  head -c "$(stat -c %s "$scratch/$1.raw")" "$scratch/$1.raw" >"$scratch/$1-before-clicks.raw"
  click $(centre_of tab_chest tree)
  sleep 1
  click $(centre_of tab_battle tree)
  sleep 2
  kill -TERM "$game"
  expect_clean_exit
  [ -s "$scratch/$1.raw" ] || fail "The disk driver wrote nothing for $1."
}

rehearse --veteran --data "$data" >tree <<'END'
wait 1
shot lobby.png
tree
END
listen playing
read -r peak lines < <(loudest "$scratch/playing.raw")
echo "with sound: peak $peak thousandths over $lines lines of samples"
[ "$peak" -gt 20 ] || fail "The lobby played no music or clicks (peak $peak)."
[ "$peak" -le 1000 ] || fail "The output clipped (peak $peak)."
read -r peak lines < <(loudest "$scratch/playing-before-clicks.raw")
echo "before the first click: peak $peak thousandths"
[ "$peak" -gt 20 ] || fail "The lobby played no music (peak $peak)."

rehearse --veteran --data "$data" >/dev/null <<'END'
click tab_settings
wait 1
click btnBGM
click btnSound
wait 1
click tab_battle
wait 1
END
listen silent
read -r peak lines < <(loudest "$scratch/silent.raw")
echo "switched off: peak $peak thousandths over $lines lines of samples"
[ "$peak" -eq 0 ] || fail "Music and sound were switched off, yet the game played (peak $peak)."
