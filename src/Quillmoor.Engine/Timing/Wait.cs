namespace Quillmoor.Engine.Timing;

/// <summary>What a task yields to say when it goes on. Every wait but <see cref="EndOfFrame"/> ends in a later frame.</summary>
public readonly struct Wait
{
    internal enum Clock { Game, Real, EndOfFrame }

    Wait(Clock on, float length, Func<bool>? condition = null) => (On, Length, Condition) = (on, length, condition);

    public static Wait NextFrame => new(Clock.Real, 0);

    public static Wait EndOfFrame => new(Clock.EndOfFrame, 0);

    internal Clock On { get; }

    internal float Length { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float gameSeconds) => new(Clock.Game, gameSeconds);

    public static Wait RealSeconds(float seconds) => new(Clock.Real, seconds);

    /// <summary>Tests the condition once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Clock.Real, 0, condition);
}
