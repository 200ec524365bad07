# A new player wins the scripted first match with the mouse, claims the victory, and is past it in the save.
tray="360 960" row="358 775" square="358 763" skill="350 1214"
rehearse --data rehearsal >tree <<END
until Step_2
wait 1
shot first-move.png
drag $tray $row
until Step_5
wait 1
shot skill.png
tap $skill
until Step_9
wait 1
shot last-move.png
drag $tray $square
until VictoryDialog
wait 4
shot victory.png
tree
click btnClaim
wait 4
shot lobby.png
END

# The panels around the skill's step look alike, and a click before its time does nothing.
has_cast() { click $skill && looks_like last-move; }

start_game
see first-move
drag $tray $row
see skill
eventually "the skill to be cast" has_cast
drag $tray $square
# The dance and the confetti never stand still, and any other screen is far further off.
see victory 60
click $(centre_of btnClaim tree)
see lobby

kill -TERM "$game"
expect_clean_exit
grep -Eq 'tutorialStep[^:]*: ?1,' "$data/prefs.json" || fail "The first match was not saved."
