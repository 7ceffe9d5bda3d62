namespace Quillmoor.Workbench;

/// <summary>One command of the Workbench. Any class that implements it is found and offered.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>One line for the list of verbs.</summary>
    string Help { get; }

    /// <summary>Runs with the arguments after the verb's name and returns the exit code.</summary>
    int Run(string[] args);
}
