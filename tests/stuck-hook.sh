#!/usr/bin/env bash
# Builds a startup hook that, a few seconds after the game starts, hands its main thread work that never returns, as a native
# call that waits for good would, and prints the path of its assembly. Setting DOTNET_STARTUP_HOOKS to that path lets the real
# window's main thread stick. The hook says on the standard output when the main thread has stuck.
set -euo pipefail
cd "$(dirname "$0")/.."

name=StuckHook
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
            Thread.Sleep(TimeSpan.FromSeconds(double.Parse(Environment.GetEnvironmentVariable("STICK_AFTER") ?? "3")));
            var world = Type.GetType("Quillmoor.Engine.Scenes.World, Quillmoor.Engine", throwOnError: true)!;
            Action stick = () =>
            {
                Console.WriteLine("The main thread is stuck.");
                Thread.Sleep(Timeout.Infinite);
            };
            world.GetMethod("Post")!.Invoke(null, [stick]);
        }) { IsBackground = true }.Start();
    }
}
CODE

output=$(dotnet build "$folder/$name.csproj" --configuration Release --nologo --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
echo "$PWD/artifacts/bin/$name/release/$name.dll"
