# With no OpenGL the processor draws the same picture; the player leaves by Escape and the quit question.
export SDL_OPENGL_LIBRARY=/nonexistent
rehearse --veteran --data "$data" >tree <<'END'
wait 1
shot lobby.png
key escape
wait 1
shot question.png
tree
END

start_game
see lobby
xdotool key Escape
see question
click $(centre_of btnYes tree)

expect_clean_exit
grep -q "No OpenGL" "$data/game.log" || fail "OpenGL was used after all."
