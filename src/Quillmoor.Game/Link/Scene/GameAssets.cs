namespace Quillmoor.Game.Link;

/// <summary>The game scene: it holds the top-level canvases and the connecting overlay, and shows queued rewards in turn.</summary>
[Template("GameScene")]
public sealed partial class GameAssets : SceneObject
{
    static GameAssets? instance;

    readonly Queue<(Func<SceneObject?> Builder, bool Shared)> show_reward_func_queue = new();
    SceneObject? showing_reward_ui;
    bool showing_shared;

    /// <summary>Writes the local save; set by the start scene.</summary>
    public static Action? save_file_action;

    static bool in_battle;

    public static bool InBattle { get => in_battle; set => in_battle = value; }

    // The tree may be built ahead of the scene; until it is the scene, nothing is shown or queued on it.
    static GameAssets? Host => instance.IsAlive() && instance.Parent is not null ? instance : null;

    public static void TryToSaveFile() => save_file_action?.Invoke();

    /// <summary>The server keeps the role, so the moments that once saved it (a code's reward, a battle's start) need nothing.</summary>
    public static void CheckAndSaveFile() { }

    public static void ShowConnectingCanvas() => Host?.connecting_canvas.Show();

    public static void HideConnectingCanvas() => Host?.connecting_canvas.Hide();

    /// <summary>Queues a function that opens a popup and returns it. Without a game scene it is dropped.</summary>
    /// <param name="shared">The builder adds to the shared popup, so it may run while that popup is open and gather into it.</param>
    public static void AddRewardFuncToQueue(Func<SceneObject?> builder, bool shared = false) =>
        Host?.show_reward_func_queue.Enqueue((builder, shared));

    protected override void OnFrame()
    {
        if (!show_reward_func_queue.TryPeek(out var next))
            return;
        // First in, first out: a shared reward behind a waiting one waits too, and only the shared popup takes more while open.
        var showing = showing_reward_ui is { IsShown: true, IsDestroyed: false };
        if (showing && !(next.Shared && showing_shared))
            return;
        show_reward_func_queue.Dequeue();
        AudioManager.PlayRewardAudio();
        (showing_reward_ui, showing_shared) = (next.Builder(), next.Shared);
    }
}
