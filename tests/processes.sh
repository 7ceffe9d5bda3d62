# Sourced by the real-window checks: ending the game's processes by their ids, so that nothing is left running.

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
  echo "Killing what did not end on a TERM: $*"
  kill -KILL "$@" 2>/dev/null || true
}
