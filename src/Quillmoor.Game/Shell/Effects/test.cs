namespace Quillmoor.Game.Shell;

#pragma warning disable CS8981 // The name is all lower case.
/// <summary>Logs the first steps of its object's life.</summary>
public sealed class test : Component
#pragma warning restore CS8981
{
    protected override void OnCreated() => Log.Info("2初始化.................");

    protected override void OnShown()
    {
        Log.Info("3初始化.................");
        // Sets the lucky-star multipliers up ahead of their first use.
        System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(Events.L_huodong_xyxbv).TypeHandle);
    }

    protected override void OnStart() => Log.Info("1初始化.................");
}
