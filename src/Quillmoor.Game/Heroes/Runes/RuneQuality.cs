/*
 * Ranks a rune's quality; each upgrade tier writes its own rank to the runes it improves.
 */
namespace Quillmoor.Game.Heroes;

public enum RuneQuality { Normal, Fine, Rare, Epic, Legendary, Mythical }
