#!/usr/bin/env bash
# Installs those of the named Debian or Ubuntu packages that are missing. Elsewhere it only checks for the SDK.
set -euo pipefail

if ! command -v dotnet >/dev/null; then
  echo "Quillmoor needs the .NET 10 SDK: install it so that 'dotnet' is on the PATH." >&2
  exit 1
fi
command -v apt-get >/dev/null || exit 0

missing=()
for package in "$@"; do
  [[ $(dpkg-query --show --showformat='${db:Status-Status} ' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

echo "Installing missing system packages: ${missing[*]}"
as_root=(env DEBIAN_FRONTEND=noninteractive)
[ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" apt-get install -y -qq "${missing[@]}"
