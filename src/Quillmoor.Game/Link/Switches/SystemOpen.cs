namespace Quillmoor.Game.Link;

/// <summary>The features that a server opens as it grows older.</summary>
public static class SystemOpen
{
    public static void Update(JsonNode json)
    {
        if (json.Has("pet"))
        {
            PetSystemData.isPetOpen = json.Bool("pet");
            Eventer.Ins.Run(EventName.Refresh_AdvancedButton);
        }
        AwakenData.isOpen = json.Bool("fuwen", AwakenData.isOpen);
    }
}
