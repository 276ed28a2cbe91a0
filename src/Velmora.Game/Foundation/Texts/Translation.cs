/*
 * Picks one of three stored texts by language; values other than Chinese and Janpanese give the
 * English one.
 */
namespace Velmora.Game;

/// <summary>One text in the three languages.</summary>
public readonly record struct Translation(string English, string Chinese, string Japanese)
{
    public string In(Language language) => language switch
    {
        Language.Chinese => Chinese,
        Language.Janpanese => Japanese,
        _ => English,
    };
}
