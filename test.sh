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
tests_log=$(mktemp)
show_retries() {
  if [ -s "$JOURNEY_RETRIES" ]; then
    echo "NOTE: these journeys failed once and were played again:"
    cat "$JOURNEY_RETRIES"
  fi
}
# A journey that fails is played once more, and its first failure is kept here and shown.
export JOURNEY_RETRIES="$PWD/artifacts/journeys-retried.log"
rm -f "$JOURNEY_RETRIES"
# Each test's time is kept in artifacts/test-results, so that what makes a slow run slow can be found.
if ! within 55m env TZ=UTC dotnet test --configuration Release --no-build --nologo --logger trx --results-directory artifacts/test-results 2>&1 | tee "$tests_log"; then
  if grep -q "Test host process crashed" "$tests_log" && ! grep -qE "^\s+Failed [A-Za-z]" "$tests_log"; then
    echo "NOTE: a test host crashed with no test failed; the journeys run again once, with a crash dump in artifacts/crash."
    within 55m env TZ=UTC dotnet test tests/Quillmoor.Journeys --configuration Release --no-build --nologo \
      --blame-crash --blame-crash-dump-type mini --results-directory artifacts/crash
  else
    show_retries
    exit 1
  fi
fi

# In these names the sign is reversed: they are UTC+8 and UTC-8.
for zone in Etc/GMT-8 Etc/GMT+8; do
  step "The link's journeys in $zone"
  within 15m env TZ=$zone dotnet test tests/Quillmoor.Journeys --configuration Release --no-build --nologo --filter Journeys.Link
done

show_retries

step "Faults"
within 20m "${workbench[@]}" faults --short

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
within 15m "${workbench[@]}" gallery artifacts/gallery
# The kit again on a small and on a dense screen.
for size in 1280x720 2560x1440; do
  within 4m "${workbench[@]}" gallery "artifacts/gallery-$size" KitScenes "$size"
done

on_screen=(xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24")

step "Starting again and again with every core busy"
within 5m "${on_screen[@]}" tests/repeated-start.sh 12 3

step "The real window"
within 10m "${on_screen[@]}" tests/real-window.sh

step "All checks passed"
