# A player whose save was cut short is told so, clicks the notice away in a resized window, and is stopped by a signal.
rehearse --veteran --data "$data" </dev/null
cp "$data/prefs.json" "$data/prefs.json.bak"
truncate --size 100 "$data/prefs.json"
cp -r "$data" copy
rehearse --data copy >tree <<'END'
until CommonDialog
wait 1
shot notice.png
tree
click btnOK
wait 1
shot lobby.png
END

start_game
see notice
xdotool windowsize --sync "$window" 1000 800
see notice
click $(centre_of btnOK tree)
see lobby

kill -TERM "$game"
expect_clean_exit
grep -q Marigold "$data/prefs.json" || fail "The restored player was not saved."
