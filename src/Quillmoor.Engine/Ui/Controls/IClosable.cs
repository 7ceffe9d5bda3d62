namespace Quillmoor.Engine.Ui;

/// <summary>What has a close button. Esc presses the frontmost one's, when no popup is open over it.</summary>
public interface IClosable
{
    Button CloseButton { get; }
}
