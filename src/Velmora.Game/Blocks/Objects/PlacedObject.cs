namespace Velmora.Game;

/// <summary>Something that a rune has put on the board. It joins no link, and has the level of that rune.</summary>
public abstract class PlacedObject(EventText name, EventText desc, Picture icon) : EventBaseBlock(name, desc, icon)
{
    /// <summary>The corner of the upgrade star holds the countdown.</summary>
    protected override bool WearsStar => false;

    public override void OnInit()
    {
        Eventtype = EventType.None;
        base.OnInit();
        LinkFitType = [BlockType.Untouchable];
    }

    public override void SetUpgrade() => UpgradeList.Add(new UpgradeModel { UpgradeNum = 1 });

    protected T ByLevel<T>(T plain, T upgraded) => CurrentUpgrade == 0 ? plain : upgraded;
}
