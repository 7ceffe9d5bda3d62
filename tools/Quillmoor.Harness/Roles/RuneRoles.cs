namespace Quillmoor.Harness;

/// <summary>Runes open on the server's seventh day. These move the server's opening back, so that a journey starts there.</summary>
public static class RuneRoles
{
    public static void OpenRunes(this Turn turn) => turn.AgeServer(GeneralFeature.RunesOpenOnDay - 1);

    /// <summary>As if the server had opened so many days before today.</summary>
    public static void AgeServer(this Turn turn, int days) =>
        turn.Server.Shared.Get<ServerClock>().OpenedAt = Calendar.StartOfDay(turn.Now) - days * Calendar.Day;

    public static void GrantRunes(this Turn turn, params int[] runes)
    {
        foreach (var rune in runes)
            turn.Grant((ItemID)rune, 1);
    }
}
