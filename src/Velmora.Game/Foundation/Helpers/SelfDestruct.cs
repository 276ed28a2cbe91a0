namespace Velmora.Game;

/// <summary>Ends the node that it is added to, some seconds after it has started; 0 is never.</summary>
public sealed class SelfDestruct(float selfdestruct_in) : Node
{
    protected override void OnStarted()
    {
        if (selfdestruct_in != 0)
        {
            Parent?.Destroy(selfdestruct_in);
        }
    }
}
