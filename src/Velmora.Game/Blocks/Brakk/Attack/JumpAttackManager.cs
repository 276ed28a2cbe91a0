namespace Velmora.Game;

/// <summary>Heroic Throw: at the end of a run of weapons it reaches two cells.</summary>
public sealed class JumpAttackManager() : AttackBaseBlock("2-9", BlockQuality.Normal, Art.Glyph("spinning-sword", Palette.Attack))
{
    private const int ThrowRange = 2;

    private int RunLength => ByLevel(4, 3);

    public override void OnInit()
    {
        base.OnInit();
        SwitchRange = ThrowRange;
        PreviewReach();
    }

    public override string GetName() => Text(BlockText.W_JumpAttack);

    public override string GetDesc() => Text(BlockText.W_JumpAttackDesc, RunLength);

    public override int GetBasicDescValue() => ByLevel(2, 4);

    public override BlockActiveModel ActiveBlock() =>
        new() { Damage = GetBasicDescValue(), RangeEffect = Template.Of<JumpAttackEffectScript>() };

    protected override void ShowReach()
    {
        LinkRange = HasRunUp() ? ThrowRange : 1;
        if (LinkRange == ThrowRange)
        {
            base.ShowReach();
        }
    }

    /// <summary>Counts the steps from weapon to weapon since the last leap between two of them. Enemies do not break the run.</summary>
    private bool HasRunUp()
    {
        var link = Battle_Manager.CurrentLinked;
        var steps = link.Zip(link.Skip(1))
            .Where(step => step is ({ MainType: BlockType.Attack }, { MainType: BlockType.Attack }))
            .Reverse()
            .TakeWhile(step => BlockHelper.IsClose(step.First, step.Second));
        return steps.Count() >= RunLength - 1;
    }
}
