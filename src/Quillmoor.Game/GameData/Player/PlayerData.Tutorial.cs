namespace Quillmoor.Game.GameData;

// Two records side by side: the steps that this client has reached, and those that the server counts as done.
public sealed partial class PlayerData
{
    /// <summary>The server's record, keyed by the step plus one.</summary>
    public Dictionary<int, int> TutorialDict { set => tutorialDict = value; }

    public void AddTutorialStep(TutorialStep step)
    {
        tutorial_steps.Add(step, false);
        SetChanged();
    }

    public bool ContainsTutorialStep(TutorialStep step) => tutorial_steps.ContainsKey(step);

    public bool NeedTutorial(TutorialStep step) => tutorial_steps.TryGetValue(step, out bool done) && !done;

    public void SetTutorialStepDone(TutorialStep step)
    {
        if (!ContainsTutorialStep(step))
            return;
        tutorial_steps[step] = true;
        SetChanged();
    }

    public bool IsTutorialStepDone(TutorialStep step) => tutorialDict.GetValueOrDefault((int)step + 1) == 1;
}
