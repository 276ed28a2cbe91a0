namespace Velmora.Game;

/// <summary>A weapon rune. Its number is damage, and it links with enemies as well as with its own family.</summary>
public abstract class AttackBaseBlock : RuneBlock
{
    private const float RiseHeight = 3;
    private const float RiseTime = 0.25f;
    private const float FadeTime = 0.3f;

    protected AttackBaseBlock(string id, BlockQuality quality, Picture icon)
        : base(BlockType.Attack, BlockText.BasicAttackDesc, id, quality, icon) => ActiveClip = Sfx.Unsheathe;

    /// <summary>The next block of the link is not a neighbour.</summary>
    protected bool IsFollowedFromAfar => NextLinked is { } next && !BlockHelper.IsClose(this, next);

    public override void OnInit()
    {
        base.OnInit();
        FitEnemiesToo();
    }

    public override void InfoInit(int upgrade)
    {
        base.InfoInit(upgrade);
        FitEnemiesToo();
    }

    public override BlockActiveModel ActiveTest() => new() { Damage = GetBasicDescValue() };

    /// <summary>The icon rises and fades where it stands.</summary>
    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer)
    {
        PlayActiveSound();
        ShowObject.Layer = Engine.Layer.Lifted;
        ShowObject.MoveLocalYTo(RiseHeight, RiseTime);
        ShowObject.FadeTo(0, FadeTime).Delay(RiseTime);
        ShowObject.ScaleTo(1, FadeTime).Delay(RiseTime);
        BackComponent.Hide(RiseTime, RiseTime);
        blockStatus.HideBuff();
    }

    /// <summary>The rune's damage, with rules that change each hit of the link.</summary>
    protected BlockActiveModel AttackWith(params BasePlayerPreAttackEffect[] modifiers)
    {
        Array.ForEach(modifiers, modifier => modifier.Init(this, Battle_Manager));
        return new() { Damage = GetBasicDescValue(), PreAttackEffects = [.. modifiers] };
    }

    private void FitEnemiesToo() => LinkFitType = [BlockType.Attack, BlockType.Enemy, BlockType.AttackOnly];
}
