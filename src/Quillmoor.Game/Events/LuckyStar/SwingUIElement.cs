/*
 * Animates the wheel's pointer and provides the buttons of its multiplier chooser. Startswing sets
 * the duration and starts the Swing task, which moves the pointer each frame, turns it round at
 * maxAngle and ends itself once the speed reaches zero. A BeilvButton only keeps a multiplier and
 * a callback from setdata and passes one to the other on a click.
 */
namespace Quillmoor.Game.Events;

/// <summary>The wheel's pointer: it swings to and fro while the wheel turns, slowing to rest with it.</summary>
public sealed class SwingUIElement : Image
{
    public float maxAngle = 20;
    public float initialSpeed = 10;
    public float decayTime;
    public bool isSwinging;
    public float currentSpeed;
    public float swingDirection = -1;
    public float elapsedTime;

    public SwingUIElement() : base("KV/LuckyStar/pointer") { }

    public void Startswing(float seconds)
    {
        (decayTime, elapsedTime, isSwinging, currentSpeed) = (seconds, 0, true, initialSpeed);
        StartTask(Swing());
    }

    /// <summary>
    /// Leaves the angle and the direction as they are, so a new Startswing goes on from there.
    /// RotateAndDecelerate calls this first, which ends the old task before another starts.
    /// </summary>
    public void Stopswing()
    {
        isSwinging = false;
        StopTasks();
    }

    public IEnumerable<Wait> Swing()
    {
        while (isSwinging)
        {
            var delta = GameTime.Delta;
            elapsedTime += delta;
            LocalRotation += currentSpeed * delta * swingDirection;
            var angle = Signed(LocalRotation);
            if (Math.Abs(angle) > maxAngle)
            {
                swingDirection = -swingDirection;
                // Put back on the limit, so an angle of 22 becomes 20. Left outside, a slowing
                // pointer could still be past the limit on the next frame and turn round again.
                LocalRotation = angle >= 0 ? maxAngle : -maxAngle;
            }
            // Falls evenly to zero at decayTime: from 240, half-way leaves 120. A duration of zero
            // takes the other branch and so is not divided by.
            currentSpeed = elapsedTime < decayTime ? (1 - elapsedTime / decayTime) * initialSpeed : 0;
            if (currentSpeed == 0)
            {
                isSwinging = false;
                LocalRotation = 0;
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>An angle in (−180, 180].</summary>
    internal static float Signed(float degrees)
    {
        // The remainder keeps its sign, so both ends need folding: 350 becomes -10, -190 becomes
        // 170 and -180 becomes 180.
        var angle = degrees % 360;
        return angle > 180 ? angle - 360 : angle <= -180 ? angle + 360 : angle;
    }
}

/// <summary>One multiplier of the wheel's chooser.</summary>
[Template(TemplatePath)]
public sealed class BeilvButton : Button
{
    public const string TemplatePath = "KV/Prefabs/Activity/LuckyStar/BeilvButton";

    public int beishu;
    public readonly Label text = Label.Value(size: 30).Centred();
    Action<int>? OnClick1;

    public readonly Button button;

    public BeilvButton() : base(Skin.Blue)
    {
        button = this;
        this.Holding(text).Tall(76).OnClick(OnClick);
    }

    public void setdata(int multiplier, Action<int>? action)
    {
        (beishu, OnClick1) = (multiplier, action);
        text.Text = multiplier + "倍奖励";
        Name = text.Text;
    }

    public void OnClick()
    {
        Log.Info("更改倍率");
        OnClick1?.Invoke(beishu);
    }
}
