namespace Quillmoor.Game.Link;

/// <summary>A reward popup that may be the shared one, which takes further rewards while it is open.</summary>
public interface IRewardPopup
{
    bool IsShared { get; }
}

/// <summary>The game scene: it holds the top-level canvases and the connecting overlay, and shows queued rewards in turn.</summary>
[Template("GameScene")]
public sealed partial class GameAssets : SceneObject
{
    static GameAssets? instance;

    readonly Queue<Func<SceneObject?>> show_reward_func_queue = new();
    SceneObject? showing_reward_ui;

    /// <summary>Writes the local save; set by the start scene.</summary>
    public static Action? save_file_action { get; set; }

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
    public static void AddRewardFuncToQueue(Func<SceneObject?> builder) => Host?.show_reward_func_queue.Enqueue(builder);

    protected override void OnFrame()
    {
        var mustWait = showing_reward_ui is { IsShown: true, IsDestroyed: false } and not IRewardPopup { IsShared: true };
        if (mustWait || !show_reward_func_queue.TryDequeue(out var builder))
            return;
        AudioManager.PlayRewardAudio();
        showing_reward_ui = builder();
    }
}
