namespace Velmora.Game;

/// <summary>
/// A block that the hero links and uses. A plain kind gives only its id, quality and picture, its name and its one number;
/// the family turns that number into the preview, the result and the first line of the card.
/// </summary>
public abstract partial class RuneBlock : BaseBlock
{
    /// <summary>How long a used rune stays in the scene, for its animation and its sound.</summary>
    private const float UsedLife = 3;

    private readonly BlockType family;
    private readonly BlockText basicText;

    protected RuneBlock(BlockType family, BlockText basicText, string id, BlockQuality quality, Picture icon)
    {
        (this.family, this.basicText) = (family, basicText);
        (MainType, ID, Quality, Icon) = (family, id, quality, icon);
    }

    /// <summary>The highest upgrade number that the kind has.</summary>
    public int TopUpgrade => UpgradeCount;

    /// <summary>How many upgrades the kind offers. Levels 1 and 2 are alternatives; neither follows the other.</summary>
    protected virtual int UpgradeCount => 1;

    protected bool IsUpgraded => CurrentUpgrade != 0;

    protected static PlayerInfoModel PlayerInfo => GameManager.Instance.PlayerInfo;

    public override void OnInit()
    {
        MainType = LinkNextType = family;
        LinkFitType = [family];
    }

    public override void InfoInit(int upgrade)
    {
        (CurrentUpgrade, MainType, UpgradeList) = (upgrade, family, []);
        SetUpgrade();
    }

    public override void SetUpgrade() =>
        UpgradeList.AddRange(Enumerable.Range(1, UpgradeCount).Select(level => new UpgradeModel { UpgradeNum = level }));

    public override string GetBasicDesc() => GetBasicDescValue() is > 0 and var value ? Text(basicText, value) : "";

    public override string GetDesc() => "";

    public override BlockActiveModel ActiveBlock() => ActiveTest();

    public override float Show(float delay)
    {
        ShowObject.Color = Color.White.WithAlpha(0);
        ShowObject.AlphaTo(1, showTime).Delay(delay);
        return GrowIn(delay);
    }

    public override void DestorySelf()
    {
        StopWatchingLink();
        CallRemoveEvent();
        Destroy(UsedLife);
    }

    protected static string Text(BlockText key, params object[] values) => string.Format(Local.GetBlockText(key), values);

    protected static string Text(HunterBlockText key, params object[] values) => string.Format(Local.GetHunterBlockText(key), values);

    protected static string Text(WarlockBlockText key, params object[] values) =>
        string.Format(Local.GetWarlockBlockText(key), values);

    /// <summary>The rune's plain result, with a buff for the hero.</summary>
    protected BlockActiveModel WithBuff<T>(int tag, int rounds) where T : BuffBase, new()
    {
        var model = ActiveTest();
        model.Buffs.Add(new() { BuffTarget = BuffModel.Target.Self, Buff = Template.Of<T>(), Tag = tag, Round = rounds });
        return model;
    }

    /// <summary>The value for this rune's level.</summary>
    protected T ByLevel<T>(T plain, T upgraded) => IsUpgraded ? upgraded : plain;

    protected T ByLevel<T>(T plain, T first, T second) => CurrentUpgrade switch
    {
        1 => first,
        2 => second,
        _ => plain,
    };
}
