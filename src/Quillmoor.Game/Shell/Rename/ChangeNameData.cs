namespace Quillmoor.Game.Shell;

/// <summary>The day's renames as the server counts them, and the answer to the last one.</summary>
public sealed class ChangeNameData
{
    public int change_name_free, change_name_cost, success;

    public int Change_name_free { get => change_name_free; set => change_name_free = value; }

    public int Change_name_cost { get => change_name_cost; set => change_name_cost = value; }

    public int Success { get => success; set => success = value; }
}
