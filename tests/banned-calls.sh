#!/usr/bin/env bash
# Builds a scrap of game code that reads the wall clock, rolls unseeded chance, blocks the frame and prints a float
# raw, and fails unless the analyzer refuses every marked line: a ban that stopped working would otherwise go unseen.
# The scrap lies under artifacts/ to inherit the build's settings, so it names its one file.
set -euo pipefail
cd "$(dirname "$0")/.."

name=BannedCallsProbe
probe=artifacts/$name
trap 'rm -rf "$probe" "artifacts/bin/$name" "artifacts/obj/$name"' EXIT
mkdir -p "$probe"

cat >"$probe/$name.csproj" <<'PROJECT'
<Project Sdk="Microsoft.NET.Sdk">
  <PropertyGroup>
    <IsGameCode>true</IsGameCode>
    <EnableDefaultCompileItems>false</EnableDefaultCompileItems>
  </PropertyGroup>
  <ItemGroup>
    <Compile Include="Uses.cs" />
  </ItemGroup>
</Project>
PROJECT

cat >"$probe/Uses.cs" <<'CODE'
using System.Diagnostics;

static class Uses
{
    static object[] Clocks() =>
    [
        DateTime.Now, // banned
        DateTime.UtcNow, // banned
        DateTimeOffset.UtcNow, // banned
        Environment.TickCount64, // banned
        Stopwatch.StartNew(), // banned
        TimeProvider.System, // banned
        DateTimeOffset.UnixEpoch.ToLocalTime(), // banned
        TimeZoneInfo.Local, // banned
    ];

    static object[] Chance() =>
    [
        new Random(), // banned
        Random.Shared.Next(), // banned
    ];

    static int Blocks(Task task, Task<int> value, ValueTask<int> soon, WaitHandle handle)
    {
        Thread.Sleep(1); // banned
        task.Wait(); // banned
        task.Wait(CancellationToken.None); // banned
        Task.WaitAll(task); // banned
        Task.WaitAny([task], 10); // banned
        task.Wait(TimeSpan.FromSeconds(1)); // banned
        handle.WaitOne(); // banned
        handle.WaitOne(5, false); // banned
        _ = soon.Result; // banned
        task.GetAwaiter().GetResult(); // banned
        return value.Result; // banned
    }

    static string Float(float value) => value.ToString() + value.ToString("F2"); // banned
}
CODE

expected=$(grep -n '// banned' "$probe/Uses.cs" | cut -d: -f1 | sort -n | tr '\n' ' ')
output=$(dotnet build "$probe/$name.csproj" --configuration Release --nologo 2>&1 || true)
refused=$(grep -o "Uses.cs([0-9]*,[0-9]*): error RS0030" <<<"$output" | sed 's/Uses.cs(\([0-9]*\),.*/\1/' | sort -nu | tr '\n' ' ' || true)

if [ "$refused" != "$expected" ]; then
  echo "FAILED: the analyzer refused lines [$refused] of [$expected]"
  grep -E "error|warn" <<<"$output" | sort -u
  exit 1
fi
echo "ok: the analyzer refuses each of $(wc -w <<<"$expected") banned calls"
