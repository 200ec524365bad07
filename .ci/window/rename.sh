# The player types, rubs out and pastes a new name, then finds it on the leaderboard and in the save.
rehearse --veteran --data "$data" >tree <<'END'
wait 1
shot lobby.png
click tab_settings
wait 1
shot settings.png
click name/btn_edit
wait 1
shot question.png
tree
key escape
wait 1
click tab_leaderboard
wait 1
shot board.png
END

start_game
see lobby
click $(centre_of tab_settings tree)
see settings
click $(centre_of profile/name/btn_edit tree)
see question

printf ' Zoë\n' | xclip -selection clipboard
xdotool key BackSpace BackSpace BackSpace BackSpace
xdotool type 'posa!'
xdotool key BackSpace ctrl+v
click $(centre_of btnConfirm tree)
see settings
click $(centre_of tab_leaderboard tree)
see board

kill -TERM "$game"
expect_clean_exit
rehearse --veteran --data "$data" >names <<'END'
click tab_leaderboard
wait 1
tree
END
grep -q 'slot_ranked/lblName.*Mariposa Zoë' names || fail "The new name is not on the board: $(grep lblName names)"
grep -q 'main_user/lblName.*Mariposa Zoë' names || fail "The new name was not saved: $(grep lblName names)"
