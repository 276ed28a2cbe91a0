namespace Velmora.Game;

/// <summary>Runs a copy of a template outside the attack sequences. The copy clears itself away.</summary>
public static class EffectStarters
{
    /// <summary>Runs an effect as a hit that lands. <paramref name="setUp"/> gives the copy its numbers before it runs.</summary>
    public static T Launch<T>(this T template, BaseBlock origin, BaseBlock target, Action<T>? setUp = null) where T : BaseEffect
    {
        var effect = template.Spawn();
        effect.Init(origin, target, origin.Battle_Manager.Blocks);
        setUp?.Invoke(effect);
        effect.Run(true, WoundResultType.Normal);
        effect.DestorySelf();
        return effect;
    }

    public static T Launch<T>(this T template, BaseBlock origin, BaseBlock target, BaseSubEffect.RunMode mode, int param = 0)
        where T : BaseSubEffect
    {
        var subEffect = template.Spawn();
        subEffect.Init(origin, target, origin.Battle_Manager.Blocks, null);
        subEffect.Param = param;
        subEffect.Run(mode);
        subEffect.DestorySelf();
        return subEffect;
    }

    public static T ShowOn<T>(this T template, BaseBlock? origin, BaseBlock target) where T : BaseWoundEffect
    {
        var visual = template.Spawn();
        visual.Init(origin, target);
        visual.Effect();
        visual.DestorySelf();
        return visual;
    }
}
