#!/usr/bin/env bash
# Runs every check: format, build, the banned calls, content, tests and journeys, faults, the gallery, and the real window.
set -euo pipefail
cd "$(dirname "$0")"

step() { printf '\n== %s\n' "$1"; }

# within DURATION COMMAND...: every step has a limit, so that nothing can hold the run up for good. The whole process group is
# signalled, and killed ten seconds after a TERM that is not heeded.
within() {
  local status=0
  timeout --kill-after=10 "$@" || status=$?
  if [ $status = 124 ] || [ $status = 137 ]; then echo "FAILED: the step did not end within $1: ${*:2}"; fi
  return $status
}

workbench=(dotnet artifacts/bin/Quillmoor.Workbench/release/Quillmoor.Workbench.dll)

# drawn LIMIT COMMAND...: for the runs that draw. One has once died of a native fault, a signal rather than a failed check, with
# no check failed before it: such a death is said loudly, leaves a dump in artifacts/crash and the run goes again once, so that a
# real failure still fails and a crash leaves a trace.
drawn() {
  local status=0
  mkdir -p artifacts/crash
  export DOTNET_DbgEnableMiniDump=1 DOTNET_DbgMiniDumpType=1 DOTNET_DbgMiniDumpName="$PWD/artifacts/crash/%e.%p.dmp"
  within "$@" || status=$?
  if [ $status -gt 128 ] && [ $status != 137 ]; then
    echo "NOTE: ${*:2} died of signal $((status - 128)); a dump is in artifacts/crash, and it runs again once."
    status=0
    within "$@" || status=$?
  fi
  unset DOTNET_DbgEnableMiniDump DOTNET_DbgMiniDumpType DOTNET_DbgMiniDumpName
  return $status
}

within 15m tools/need-packages.sh fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri xvfb xauth xdotool imagemagick procps tzdata

step "Format"
within 5m dotnet format whitespace --folder --exclude artifacts --verify-no-changes

step "Build"
within 10m dotnet build --configuration Release --verbosity quiet --nologo

step "Banned calls"
within 3m tests/banned-calls.sh

step "Content"
within 3m "${workbench[@]}" check-content

step "Tests and journeys"
# The journeys' test host has now and then died of a native fault under heavy load, with every journey run so far passing: the
# runtime's background collector freed the statics of a framework generic made over a type of a live copy of the program. The
# journeys now run on the blocking collector; should the host still die, the run is said loudly and the journeys go again once,
# with a crash dump, so that a real failure still fails and a crash leaves a trace.
show_retries() {
  if [ -s "$JOURNEY_RETRIES" ]; then
    echo "NOTE: these journeys failed once and were played again:"
    cat "$JOURNEY_RETRIES"
  fi
}
# A journey that fails is played once more, and its first failure is kept here and shown.
export JOURNEY_RETRIES="$PWD/artifacts/journeys-retried.log"
rm -f "$JOURNEY_RETRIES"

# The journeys run in two test hosts side by side, beside the unit tests: every act of a journey compiles a fresh copy of the
# program, and in one host the copies spend most of their time waiting on the runtime's own locks rather than on the cores.
# Each test's time is kept in artifacts/test-results, so that what makes a slow run slow can be found.
results=artifacts/test-results
mkdir -p "$results"
journeys=tests/Quillmoor.Journeys
first_half=(Link Lobby Shell Modes HotUpdate Battle)
first_filter=$(printf '|FullyQualifiedName~Quillmoor.Journeys.%s.' "${first_half[@]}")
first_filter=${first_filter:1}
second_filter=$(printf '&FullyQualifiedName!~Quillmoor.Journeys.%s.' "${first_half[@]}")
second_filter=${second_filter:1}

tests() { # NAME PROJECT [ARGUMENTS...]
  local name=$1; shift
  within 75m env TZ=UTC dotnet test "$@" --configuration Release --no-build --nologo --logger "trx;LogFileName=$name.trx" \
    --results-directory "$results" > "$results/$name.log" 2>&1
}

units() {
  local project
  for project in Engine Game Server; do
    tests "units-$project" "tests/Quillmoor.$project.Tests" || return $?
  done
}

units & units_job=$!
tests journeys-1 "$journeys" --filter "$first_filter" & first_job=$!
tests journeys-2 "$journeys" --filter "$second_filter" & second_job=$!

failed=0
for part in units:$units_job:none journeys-1:$first_job:first journeys-2:$second_job:second; do
  IFS=: read -r name job half <<< "$part"
  status=0
  wait "$job" || status=$?
  cat "$results/$name"*.log
  [ $status = 0 ] && continue
  if [ "$half" != none ] && grep -q "Test host process crashed" "$results/$name.log" \
    && ! grep -qE "^\s+Failed [A-Za-z]" "$results/$name.log"; then
    echo "NOTE: a test host crashed with no test failed; its journeys run again once, with a crash dump in artifacts/crash."
    filter=$([ "$half" = first ] && echo "$first_filter" || echo "$second_filter")
    within 75m env TZ=UTC dotnet test "$journeys" --configuration Release --no-build --nologo --filter "$filter" \
      --blame-crash --blame-crash-dump-type mini --results-directory artifacts/crash || failed=1
  else
    failed=1
  fi
done
if [ $failed != 0 ]; then
  show_retries
  exit 1
fi

# In these names the sign is reversed: they are UTC+8 and UTC-8.
for zone in Etc/GMT-8 Etc/GMT+8; do
  step "The link's journeys in $zone"
  within 15m env TZ=$zone dotnet test tests/Quillmoor.Journeys --configuration Release --no-build --nologo --filter Journeys.Link
done

show_retries

step "Faults"
drawn 20m "${workbench[@]}" faults --short

step "A flood of links from this machine"
within 5m "${workbench[@]}" flood

step "Silent links, packed refused requests and a minute of refusals from this machine"
within 6m "${workbench[@]}" hostile

step "A short playthrough"
within 15m "${workbench[@]}" playthrough --days 1 --stage 20

step "A day of a late role, with every feature"
# The run fails itself when a feature went unused; its last line is read as well, so that a quiet change there still fails.
late_log=$(mktemp)
within 15m "${workbench[@]}" playthrough --days 1 --role late | tee "$late_log"
if [ "$(tail -n 1 "$late_log")" != "never used: none" ]; then
  echo "FAILED: the late role's day left features unused"
  exit 1
fi

step "Gallery"
drawn 15m "${workbench[@]}" gallery artifacts/gallery
# The kit again on a small and on a dense screen.
for size in 1280x720 2560x1440; do
  drawn 4m "${workbench[@]}" gallery "artifacts/gallery-$size" KitScenes "$size"
done

on_screen=(xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24")

step "Starting again and again with every core busy"
within 5m "${on_screen[@]}" tests/repeated-start.sh 12 3

step "The real window"
within 10m "${on_screen[@]}" tests/real-window.sh

step "All checks passed"
