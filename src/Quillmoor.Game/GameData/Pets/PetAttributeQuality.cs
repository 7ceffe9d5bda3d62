namespace Quillmoor.Game.GameData;

/// <summary>The grade of a pet's entry.</summary>
public enum PetAttributeQuality
{
    E = 1,
    D,
    C,
    B,
    A,
    SS,
}
