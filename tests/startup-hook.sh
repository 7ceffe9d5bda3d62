#!/usr/bin/env bash
# Builds a startup hook for the real window's checks and prints the path of its assembly; setting DOTNET_STARTUP_HOOKS to that
# path puts it in the game. Usage: tests/startup-hook.sh crash|stuck
#   crash: a few seconds after the start, a thread of its own fails, as a fault that no code of the game catches would.
#   stuck: a few seconds after the start, the main thread is handed work that never returns, as a native call that waits for
#          good would; the hook says on the standard output when the main thread has stuck.
set -euo pipefail
cd "$(dirname "$0")/.."

case ${1:-} in
  crash)
    name=CrashHook
    body='Thread.Sleep(TimeSpan.FromSeconds(double.Parse(Environment.GetEnvironmentVariable("CRASH_AFTER") ?? "3")));
            throw new InvalidOperationException("A fault that nothing catches");'
    ;;
  stuck)
    name=StuckHook
    body='Thread.Sleep(TimeSpan.FromSeconds(double.Parse(Environment.GetEnvironmentVariable("STICK_AFTER") ?? "3")));
            var world = Type.GetType("Quillmoor.Engine.Scenes.World, Quillmoor.Engine", throwOnError: true)!;
            Action stick = () =>
            {
                Console.WriteLine("The main thread is stuck.");
                Thread.Sleep(Timeout.Infinite);
            };
            world.GetMethod("Post")!.Invoke(null, [stick]);'
    ;;
  *)
    echo "usage: $0 crash|stuck" >&2
    exit 2
    ;;
esac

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

cat >"$folder/StartupHook.cs" <<CODE
internal static class StartupHook
{
    public static void Initialize()
    {
        // The game's own server runs on the same runtime and inherits the hook.
        if (AppDomain.CurrentDomain.FriendlyName != "Quillmoor.Desktop")
            return;
        new Thread(() =>
        {
            $body
        }) { IsBackground = true }.Start();
    }
}
CODE

output=$(dotnet build "$folder/$name.csproj" --configuration Release --nologo --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
echo "$PWD/artifacts/bin/$name/release/$name.dll"
