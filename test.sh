#!/usr/bin/env bash
# Runs every check: format, build, the banned calls, content, tests and journeys, faults, the gallery, and the real window.
set -euo pipefail
cd "$(dirname "$0")"

step() { printf '\n== %s\n' "$1"; }
workbench() { dotnet artifacts/bin/Quillmoor.Workbench/release/Quillmoor.Workbench.dll "$@"; }

tools/need-packages.sh fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri xvfb xauth xdotool imagemagick procps tzdata

step "Format"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

step "Build"
dotnet build --configuration Release --verbosity quiet --nologo

step "Banned calls"
tests/banned-calls.sh

step "Content"
workbench check-content

step "Tests and journeys"
TZ=UTC dotnet test --configuration Release --no-build --nologo

# In these names the sign is reversed: they are UTC+8 and UTC-8.
for zone in Etc/GMT-8 Etc/GMT+8; do
  step "The link's journeys in $zone"
  TZ=$zone dotnet test tests/Quillmoor.Journeys --configuration Release --no-build --nologo --filter Journeys.Link
done

step "Faults"
workbench faults --short

step "A short playthrough"
workbench playthrough --days 1 --stage 20

step "Gallery"
workbench gallery artifacts/gallery
# The kit again on a small and on a dense screen.
for size in 1280x720 2560x1440; do
  workbench gallery "artifacts/gallery-$size" KitScenes "$size"
done

step "The real window"
xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24" tests/real-window.sh

step "All checks passed"
