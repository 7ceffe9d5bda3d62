namespace Quillmoor.Game.Shell;

/// <summary>Asks the server for a new name. The name and the counters come back with the role detail.</summary>
public sealed class ChangeNameService : Service
{
    public void Req4010(string newname) => Send(4010, new { newname });

    public void Get4010(JsonNode data)
    {
        Player.ChangeName().success = data.Int("success");
        Raise(EventName.refresh_ChangeName);
    }
}
