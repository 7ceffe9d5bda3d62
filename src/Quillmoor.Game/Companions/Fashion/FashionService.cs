namespace Quillmoor.Game.Companions;

/// <summary>The worn title and head frame, by id; 0 for none.</summary>
public sealed class FashionData
{
    public int currentTitle, currentHead;
}

/// <summary>Asks to wear or take off. The answer is the role detail's worn title.</summary>
public sealed class FashionService : Service
{
    /// <param name="id">The row to wear, or 0 to take off what is worn of that kind.</param>
    public void Req4012(int id, FashionType type) => Send(4012, new { id, type = (int)type });
}
