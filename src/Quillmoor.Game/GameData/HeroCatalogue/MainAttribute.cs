namespace Quillmoor.Game.GameData;

/// <summary>The attribute whose points give a hero attack power.</summary>
public enum MainAttribute { Strength, Agility, Intelligence }
