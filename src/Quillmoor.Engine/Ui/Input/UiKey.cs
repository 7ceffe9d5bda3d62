namespace Quillmoor.Engine.Ui;

/// <summary>The keys that the interface answers. Pasted text arrives as typed text.</summary>
public enum UiKey { Escape, Enter, Backspace, Delete, Left, Right, Home, End, SelectAll }
