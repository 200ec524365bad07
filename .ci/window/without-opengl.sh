# The same story, drawn by the processor.
export SDL_OPENGL_LIBRARY=/nonexistent
source "$root/.ci/window/damaged-save.sh"
grep -q "No OpenGL" "$data/game.log" || fail "OpenGL was used after all."
