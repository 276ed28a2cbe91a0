namespace Velmora.Tools;

/// <summary>One kind of mistake in the game's content that the compiler cannot see.</summary>
internal interface ICheck
{
    string Name { get; }

    /// <summary>One line for each mistake, saying where it is and what is wrong.</summary>
    IEnumerable<string> FindFaults();
}
