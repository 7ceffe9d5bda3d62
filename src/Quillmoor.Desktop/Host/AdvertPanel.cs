namespace Quillmoor.Desktop.Host;

/// <summary>Stands in for the host's rewarded advert, which knows nothing of the game's panel. Closing it early is a failed advert.</summary>
public sealed class AdvertPanel : HostPopup
{
    public const float Seconds = 3;

    readonly Bar progress;
    float watched;

    public AdvertPanel(Action<bool> report) : base(report) => Frame("模拟广告", width: 1100, new Column(gap: 28)
    {
        new Image("Icons/Advert").Sized(220).Aligned(Align.Centre),
        (progress = new Bar(height: 46)),
        Label.Muted("这里没有真正的广告，只需稍等片刻。提前关闭则没有奖励。").Centred(),
    });

    protected override void OnFrame()
    {
        watched += GameTime.RealDelta;
        (progress.Value, progress.Text) = (watched / Seconds, $"{Math.Ceiling(Math.Max(Seconds - watched, 0))} 秒后发放奖励");
        if (watched >= Seconds)
            Finish(true);
    }
}
