# Sourced by the checks that play the built game on a desktop of its own, with real mouse and key events:
#   source .ci/desktop.bash PROGRAM.dll
# It sets $program, a scratch folder with a data folder in it, and cleans up when the script ends.

program=$(realpath "$1")
scratch=$(mktemp -d)
data=$scratch/data
desk_width=1280
desk_height=1200
first_answer=(405 450) # FindBiggest: the strawberry on the hill
map_button=(35 40)      # the HUD's way back to the map
win_video=(110 819)     # the win panel's video, which pays three keys
check_in=(168 733)      # the daily gift's button that takes today's keys
export LC_ALL=C.UTF-8
unset DISPLAY WAYLAND_DISPLAY XDG_RUNTIME_DIR SDL_VIDEO_DRIVER SDL_VIDEODRIVER

clean_up() {
  kill -CONT $(jobs -p) 2>/dev/null || true
  kill $(jobs -p) 2>/dev/null || true
  wait
  rm -rf "$scratch"
}
trap clean_up EXIT

fail() {
  echo "FAILED: $1" >&2
  cat "$scratch"/*.out >&2
  exit 1
}

# await WHAT COMMAND...: the command must come to succeed within twenty seconds.
await() {
  local deadline=$((SECONDS + 20))
  until "${@:2}"; do
    ((SECONDS < deadline)) || fail "$1"
    sleep 0.1
  done
  echo "ok: $1"
}

quietly() { "$@" &>/dev/null; }

start_desktop() {
  Xvfb -displayfd 3 -screen 0 "${desk_width}x${desk_height}x24" -nocursor -fbdir "$scratch" 3>"$scratch/display" 2>/dev/null &
  await "the display is up" test -s "$scratch/display"
  DISPLAY=:$(<"$scratch/display")
  export DISPLAY
  openbox --sm-disable &>/dev/null &
  await "the window manager is up" quietly wmctrl -m
}

# launch [OPTION...]: starts the game as $game. Its warnings and errors go to game.out, what else it says to game.log.
launch() {
  dotnet "$program" --data-dir "$data" "$@" >"$scratch/game.log" 2>"$scratch/game.out" &
  game=$!
}

start_game() {
  launch
  await "the window opens" find_window
  await "the side panel is painted" shows 730 950 3d2c29
  await "a level runs, with its banner" shows_banner
}

# The game's own area starts where the window manager's frame ends.
find_window() {
  window=$(xdotool search --onlyvisible --name '^Quovanel$') || return
  xdotool mousemove --window "$window" 0 0
  read -r left top < <(xdotool getmouselocation | sed -E 's/x:([0-9]+) y:([0-9]+).*/\1 \2/')
}

# Places are pixels of the 740 x 960 window. The desktop's own pixels end the file that Xvfb keeps, four bytes each.
colour_at() {
  local from_end=$((4 * (desk_width * (desk_height - top - $2) - left - $1)))
  local file=$scratch/Xvfb_screen0
  od -An -tx4 -N4 -j $(($(stat -c %s "$file") - from_end)) "$file" | cut -c 4-
}

shows() { [[ $(colour_at "$1" "$2") == "$3" ]]; }

shows_banner() { shows 2 957 f1e4cb; }

shows_daily_gift() { shows 230 720 6cc070; }

no_longer_shows() { ! shows "$@"; }

click() { xdotool mousemove --window "$window" "$1" "$2" sleep 0.1 click 1; }

has_ended() { ! kill -0 "$game" 2>/dev/null; }

expect_clean_end() {
  await "$1" has_ended
  wait "$game" || fail "$1: exit code $?"
  [[ ! -s $scratch/game.out ]] || fail "the game wrote warnings or errors"
}

first_level_is_won() {
  quietly jq -e '.m_levelStatus[] | select(.levelIndex == 0) | .winCount > 0' "$data/LevelData_Quovanel"
}

# The keys that the player save holds, and the moment of the last check-in (empty if none).
keys_on_disk() { jq -r '[.m_data[] | select(.key == "Key") | .i][0] // 0' "$data/DataSave.dat" 2>/dev/null; }
check_in_on_disk() { jq -r '[.m_data[] | select(.key == "lastCheckIn") | .s][0] // ""' "$data/DataSave.dat" 2>/dev/null; }
has_keys_on_disk() { [[ $(keys_on_disk) == "$1" ]]; }

second_level_is_unlocked() {
  quietly jq -e '.m_levelStatus[] | select(.levelIndex == 1) | .unlock > 0' "$data/LevelData_Quovanel"
}

# kill_game: as a crash would end it, with no chance to save.
kill_game() {
  kill -KILL "$game"
  wait "$game" 2>/dev/null || true
}

# In a started game that shows the first level: answers it and waits for the win panel.
answer_first_level() {
  local heading
  await "the title has faded and the first level takes fingers" shows 35 37 ffe08a
  heading=$(colour_at 10 200)
  click "${first_answer[@]}"
  await "the right answer brings up the win panel" no_longer_shows 10 200 "$heading"
}

# On the first level's win panel: watches its video to the end, and sees the keys saved while the game goes on.
earn_keys_with_the_win_video() {
  local before
  before=$(keys_on_disk)
  click "${win_video[@]}"
  await "the video's keys are saved within moments, with no loss of focus" has_keys_on_disk $((before + 3))
}
