namespace Velmora.Tools;

/// <summary>The screenshots of one area of the game. `shots` finds every class that implements this.</summary>
internal interface IShots
{
    /// <summary>Called before any runtime exists: nodes are made inside each shot.</summary>
    IEnumerable<Shot> All();
}
