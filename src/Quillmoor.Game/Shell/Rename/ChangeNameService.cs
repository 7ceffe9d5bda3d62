namespace Quillmoor.Game.Shell;

/// <summary>Asks the server for a new name. The name and the counters come back with the role detail.</summary>
public sealed class ChangeNameService : Service
{
    bool successToastDue;

    public void Req4010(string newname) => Send(4010, new { newname });

    /// <summary>True once for each reply that said yes, so that later redraws do not praise the same rename again.</summary>
    public bool TakeSuccessToast() => successToastDue && !(successToastDue = false);

    void Get4010(JsonNode data)
    {
        Player.changeName.success = data.Int("success");
        successToastDue = Player.changeName.success == 1;
        Raise(EventName.refresh_ChangeName);
    }
}
