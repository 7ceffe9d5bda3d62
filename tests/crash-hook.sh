#!/usr/bin/env bash
# Builds a startup hook that fails on a thread of its own a few seconds after the game starts, as a fault that no code of the
# game catches would, and prints the path of its assembly. Setting DOTNET_STARTUP_HOOKS to that path lets the real window crash.
set -euo pipefail
cd "$(dirname "$0")/.."

name=CrashHook
folder=artifacts/$name
mkdir -p "$folder"
cat >"$folder/$name.csproj" <<'PROJECT'
<Project Sdk="Microsoft.NET.Sdk">
  <PropertyGroup>
    <EnableDefaultCompileItems>false</EnableDefaultCompileItems>
  </PropertyGroup>
  <ItemGroup>
    <Compile Include="StartupHook.cs" />
  </ItemGroup>
</Project>
PROJECT

cat >"$folder/StartupHook.cs" <<'CODE'
internal static class StartupHook
{
    public static void Initialize()
    {
        // The game's own server runs on the same runtime and inherits the hook.
        if (AppDomain.CurrentDomain.FriendlyName != "Quillmoor.Desktop")
            return;
        new Thread(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(double.Parse(Environment.GetEnvironmentVariable("CRASH_AFTER") ?? "3")));
            throw new InvalidOperationException("A fault that nothing catches");
        }) { IsBackground = true }.Start();
    }
}
CODE

output=$(dotnet build "$folder/$name.csproj" --configuration Release --nologo --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
echo "$PWD/artifacts/bin/$name/release/$name.dll"
