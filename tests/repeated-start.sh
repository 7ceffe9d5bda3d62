#!/usr/bin/env bash
# Starts the built game again and again, a few at a time, while every core is kept busy, and fails unless each start
# opens its window and connects to its server. A start that hangs only now and then shows up only under load.
# Usage: tests/repeated-start.sh [STARTS] [AT_ONCE]; it needs a display, and test.sh runs it under Xvfb.
set -euo pipefail
cd "$(dirname "$0")/.."

starts=${1:-30}
at_once=${2:-3}
game=(dotnet "$PWD/artifacts/bin/Quillmoor.Desktop/release/Quillmoor.Desktop.dll")
scratch=$(mktemp -d)
busy=()

stop_busy() {
  [ ${#busy[@]} -eq 0 ] || kill -KILL "${busy[@]}" 2>/dev/null || true
  busy=()
}
trap 'stop_busy; rm -rf "$scratch"' EXIT

is_gone() { ! ps -o stat= -p "$1" | grep -qv Z; }

# end PID...: asks each process to stop, and kills those that have not within five seconds.
end() {
  kill -TERM "$@" 2>/dev/null || true
  for _ in $(seq 25); do
    local left=0
    for one in "$@"; do is_gone "$one" || left=1; done
    [ $left = 0 ] && return
    sleep 0.2
  done
  kill -KILL "$@" 2>/dev/null || true
}

# within SECONDS COMMAND...: tries the command five times a second until it holds, for at most that long.
within() {
  local tries=$(($1 * 5))
  for _ in $(seq "$tries"); do "${@:2}" && return; sleep 0.2; done
  return 1
}

# One start, in a folder of its own: the window opens, the game connects, and one quit ends both processes.
start_once() {
  local run=$1 data=$scratch/$1 pid server="" window=""
  mkdir -p "$data"
  # Consent given, so that the game goes on to the server by itself.
  echo '{"privacy_policy_accepted":1}' >"$data/preferences.json"
  "${game[@]}" --data-dir "$data" >"$data/output" 2>&1 &
  pid=$!

  failed() {
    echo "FAILED: start $run: $1"
    echo "-- its threads:"
    for task in /proc/"$pid"/task/*; do
      echo "$(cat "$task/comm" 2>/dev/null): $(cat "$task/wchan" 2>/dev/null) $(cut -d' ' -f1 "$task/syscall" 2>/dev/null)"
    done
    server=$(pgrep --parent "$pid" --full Quillmoor.Server || true)
    # A pipe that the server holds too never comes to its end while the server lives.
    read -r call fd _ <"/proc/$pid/syscall" 2>/dev/null || true
    if [ "${call:-}" = 0 ]; then
      local pipe
      pipe=$(readlink "/proc/$pid/fd/$((fd))")
      echo "-- the main thread reads $pipe, which these also hold:"
      for one in $server; do
        for held in /proc/"$one"/fd/*; do
          [ "$(readlink "$held")" != "$pipe" ] || echo "server $one, as its fd ${held##*/}"
        done
      done
    fi
    echo "-- its output:"
    cat "$data/output"
    echo "-- its log:"
    cat "$data"/logs/*.log 2>/dev/null || true
    # shellcheck disable=SC2086 # the server's id may be missing
    end "$pid" $server
    return 1
  }

  shown() { window=$(xdotool search --all --onlyvisible --pid "$pid" --name '^Quillmoor$' 2>/dev/null); }
  connected() { grep -qs '连接服务器' "$data/logs/game.log"; }
  has_server() { server=$(pgrep --parent "$pid" --full Quillmoor.Server); }

  within 90 shown || failed "the window does not open" || return
  within 90 connected || failed "the game does not connect" || return
  within 10 has_server || failed "the server is not its child" || return
  kill -TERM "$pid" 2>/dev/null || true
  within 15 is_gone "$pid" || failed "one quit does not end the game" || return
  within 15 is_gone "$server" || failed "the server does not end with the game" || return
  echo "ok: start $run opened window $window"
}

for _ in $(seq "$(nproc)"); do
  (while :; do :; done) &
  busy+=($!)
  disown
done

running=0 failures=0
for run in $(seq "$starts"); do
  if [ $running -ge "$at_once" ]; then
    wait -n || failures=$((failures + 1))
    running=$((running - 1))
  fi
  start_once "$run" &
  running=$((running + 1))
done
while [ $running -gt 0 ]; do
  wait -n || failures=$((failures + 1))
  running=$((running - 1))
done
stop_busy

if [ $failures -gt 0 ]; then
  echo "FAILED: $failures of $starts starts"
  exit 1
fi
echo "ok: $starts starts, $at_once at a time with every core busy, all opened"
