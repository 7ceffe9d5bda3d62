#!/usr/bin/env bash
# Drives the built game in a real window with real clicks. test.sh runs it under Xvfb.
set -euo pipefail
cd "$(dirname "$0")/.."

game=(dotnet artifacts/bin/Quillmoor.Desktop/release/Quillmoor.Desktop.dll)
scratch=$(mktemp -d)
data=$scratch/data
pid=""

# Every step that waits has a limit, and whatever is left running at the end is ended by its process id.
trap 'end_game; rm -rf "$scratch"' EXIT

source tests/processes.sh

# The game, and the servers that it started.
end_game() {
  [ -n "$pid" ] && ! is_gone "$pid" || return 0
  local servers
  servers=$(pgrep --parent "$pid" --full Quillmoor.Server || true)
  # shellcheck disable=SC2086 # there may be no server
  end "$pid" $servers
}

fail() {
  echo "FAILED: $1"
  if [ -n "$pid" ] && ! is_gone "$pid"; then
    echo "-- the game's threads: what each waits in, and the call it is in"
    for task in /proc/"$pid"/task/*; do
      echo "$(cat "$task/comm" 2>/dev/null): $(cat "$task/wchan" 2>/dev/null) $(cut -d' ' -f1 "$task/syscall" 2>/dev/null)"
    done
  fi
  echo "-- the game's output:"
  cat "$scratch/output" 2>/dev/null
  echo "-- the game's log:"
  cat "$data"/logs/*.log 2>/dev/null
  exit 1
}

# await WHAT COMMAND...: tries the command for up to a minute, or for $tries fifths of a second.
await() {
  for _ in $(seq "${tries:-300}"); do "${@:2}" && return; sleep 0.2; done
  fail "$1"
}

start() {
  "${game[@]}" --data-dir "$data" "$@" >"$scratch/output" 2>&1 &
  pid=$!
  await "the window opens" find_window
}

find_window() { window=$(timeout 10 xdotool search --all --onlyvisible --pid "$pid" --name '^Quillmoor$' 2>/dev/null); }

# ends_with STATUS WHAT: the game ends within ten seconds, with that status.
ends_with() {
  local status=0
  tries=${tries:-50} await "$2" is_gone "$pid"
  wait "$pid" || status=$?
  [ "$status" = "$1" ] || fail "$2, with $1, not $status"
}

# As a window minimised and restored, or left on another desktop and come back to. With no window manager, nothing but the game
# gives the window the keyboard back.
hide_and_show() {
  timeout 10 xdotool windowunmap --sync "$window" || fail "the window is hidden"
  timeout 10 xdotool windowmap --sync "$window" || fail "the window is shown again"
  sleep 0.5
}

# Places are in a window of 1600 x 720.
click() { timeout 10 xdotool mousemove --window "$window" "$1" "$2" sleep 0.1 click 1; }

# shows_gold X Y: a gold button is at that place, and nothing else there is gold.
shows_gold() {
  [ "$(timeout 10 import -window "$window" -crop "1x1+$1+$2" -format '%[fx:r > 0.8 && g > 0.55 && b < 0.45]' info:)" = 1 ]
}

shows_gold_button() { shows_gold 845 436; }

# A lesson's 继续, which may open the next lesson at once.
read_lesson() {
  await "a lesson is shown" shows_gold 1060 420
  click 1060 420
  sleep 1
}

consent() {
  await "the consent is drawn" shows_gold_button
  click 686 367
  click 897 432
}

connects() { grep -qs '连接服务器' "$data/logs/game.log"; }

server_pid() { pgrep --parent "$pid" --full Quillmoor.Server; }

has_server() { server_pid >/dev/null; }

has_new_server() { server_pid | grep -qvx "$1"; }

# refuses TEXT COMMAND...: the game must say so and exit with a failure.
refuses() {
  if timeout --kill-after=10 60 "${@:2}" >"$scratch/output" 2>&1; then fail "it started although: $1"; fi
  grep -q "$1" "$scratch/output" || fail "no message saying: $1"
}

quit() {
  local server
  server=$(server_pid)
  kill -TERM "$pid"
  ends_with 0 "the game quits cleanly"
  await "the server ends with the game" is_gone "$server"
  ! grep -qE '\[(Error|Exception)\]' "$data/logs/game.log" || fail "an error was logged"
}

# The third way has no OpenGL to load, and must fall back to the CPU by itself.
for drawing in "on OpenGL" "on the CPU" "with no OpenGL"; do
  rm -rf "$data"
  case $drawing in
    "on OpenGL") start ;;
    "on the CPU") start --software ;;
    *) SDL_OPENGL_LIBRARY=/nonexistent/libGL.so.1 start ;;
  esac
  await "the consent is drawn" shows_gold_button
  on_cpu=$(grep -c 'Drawing on the CPU.' "$data/logs/game.log" || true)
  [ "$on_cpu" = "$([ "$drawing" = "on OpenGL" ] && echo 0 || echo 1)" ] || fail "drawing $drawing says where it draws"
  click 686 367
  click 897 432
  await "consent is stored" grep -qs '"privacy_policy_accepted":1' "$data/preferences.json"
  await "the game connects" connects
  quit
  echo "ok: consent and login by mouse, drawing $drawing"
done

start
await "a second start needs no consent" connects
refuses "already running" "${game[@]}" --data-dir "$data"
xdotool windowsize "$window" 1280 720
await "the size is remembered" grep -qs '"window_width":1280' "$data/preferences.json"
killed=$(server_pid)
kill -KILL "$killed"
await "a dead server is started again" has_new_server "$killed"
quit
echo "ok: second start, second copy, resizing and a killed server"

# A new folder, so that the developer login asks for an account.
kept=$data
data=$scratch/developer
mkdir -p "$data"
echo '{"privacy_policy_accepted":1}' >"$data/preferences.json"
start --dev
await "the developer login is drawn" shows_gold 850 628
click 714 628
# Hidden and shown again, as a window minimised and restored is, the input keeps the focus and the keys still come: sent to the
# window, and through the display to the window that has the focus. Slowly: xdotool lends each character a spare key, and a quick
# one can race the window's reading of the keymap.
hide_and_show
xdotool type --window "$window" --delay 250 "勇者"
hide_and_show
timeout 10 xdotool type --delay 250 "ab"
xdotool key --window "$window" BackSpace
click 850 628
await "the account typed after the window was hidden and shown, both ways, reaches the server" grep -qa "勇者a" "$data"/server.db*

# A new role is greeted by a chain of tutorial popups, each answered by its gold button at that place; Esc leaves a step open.
await "the first tutorial opens" shows_gold 1114 420
xdotool key --window "$window" Escape
sleep 0.5
shows_gold 1114 420 || fail "Esc leaves a tutorial step open"
for _ in 1 2 3 4 5; do
  shows_gold 1114 420 || break
  click 1114 420
  sleep 0.5
done
! shows_gold 1114 420 || fail "the continue button closes the tutorials one by one"

properties=(-crop 200x260+760+430 -format '%#' info:)
shown=$(import -window "$window" "${properties[@]}")
hide_and_show
timeout 10 xdotool mousemove --window "$window" 870 560 click --repeat 3 5
is_scrolled() { [ "$(import -window "$window" "${properties[@]}")" != "$shown" ]; }
await "the wheel scrolls the hero's properties after the window was hidden and shown" is_scrolled
quit
! grep -qa "勇者ab" "$data"/server.db* || fail "a backspace takes back the last character"
data=$kept
echo "ok: Chinese typed into a text input, a step that Esc leaves open, and the wheel, also after the window was hidden and shown"

for run in first second; do
  rm "$data/logs/game.log"
  start --launcher
  await "the launcher's $run start connects" connects
  grep -q '渠道标识：12' "$data/logs/game.log" || fail "the channel file is read"
  module=$(sha256sum <artifacts/bin/Quillmoor.Desktop/release/Quillmoor.Game.dll | cut -d' ' -f1)
  [ -f "$data/cache/DefaultPackage/files/$module" ] || fail "the game module is downloaded"
  quit
done
echo "ok: starting through the launcher"

rm -rf "$data"
start
consent
read_lesson
read_lesson
click 1527 582
await "the lobby opens" shows_gold 1240 650
click 1240 650
read_lesson
read_lesson
tries=900 await "the first battle ends in a settlement" shows_gold 760 655
grep -qa '"ChallengeLevelPass":1' "$data"/server.db* || fail "the server has the first stage passed"
click 760 655
read_lesson
quit
echo "ok: a first battle won and settled by mouse"

hook=$(tests/startup-hook.sh crash)
rm -rf "$data"
DOTNET_STARTUP_HOOKS=$hook CRASH_AFTER=6 start
await "the server starts" has_server
server=$(server_pid)
tries=100 ends_with 1 "a crash ends the game"
report=$(sed -n 's/^Quillmoor has crashed. The report is in //p' "$scratch/output")
[[ $report == "$data"/logs/crash-[0-9][0-9][0-9][0-9]-[0-9][0-9]-[0-9][0-9]-[0-9][0-9][0-9][0-9][0-9][0-9].log ]] || fail "the crash names a dated report"
grep -q "A fault that nothing catches" "$report" || fail "the report holds the fault"
await "the server ends with a crashed game" is_gone "$server"
echo "ok: a crash leaves a dated report and says where"

hook=$(tests/startup-hook.sh stuck)
rm -rf "$data"
DOTNET_STARTUP_HOOKS=$hook STICK_AFTER=3 start
await "the main thread sticks" grep -q 'The main thread is stuck.' "$scratch/output"
await "the server starts" has_server
server=$(server_pid)
asked=$(date +%s%N)
kill -TERM "$pid"
ends_with 3 "a stuck game ends on one quit"
took=$((($(date +%s%N) - asked) / 1000000))
[ $took -ge 2900 ] && [ $took -le 8000 ] || fail "a stuck game ends three seconds after the quit, not $took ms"
grep -q 'did not finish within 3 seconds' "$scratch/output" || fail "a stuck game says why it ended at once"
await "the server ends with a stuck game" is_gone "$server"
echo "ok: a stuck main thread ends on one quit, after $took ms"

refuses "no display" env -u DISPLAY -u WAYLAND_DISPLAY "${game[@]}" --data-dir "$data"
touch "$scratch/a-file"
refuses "Cannot write to the data folder" "${game[@]}" --data-dir "$scratch/a-file/below-a-file"
echo '<fontconfig/>' >"$scratch/no-fonts.conf"
refuses "No Chinese font" env FONTCONFIG_FILE="$scratch/no-fonts.conf" "${game[@]}" --data-dir "$data"
echo "ok: no display, no data folder and no font are explained"
