namespace Velmora.Game;

/// <summary>Builds a spell's result up from its plain damage.</summary>
internal static class SpellModels
{
    /// <summary>A spell looks the same from near and from afar.</summary>
    public static BlockActiveModel ShownAs<T>(this BlockActiveModel model, BlockQuality quality, int param = 0)
        where T : BaseEffect, new()
    {
        model.Effect = model.RangeEffect = Template.Of<T>();
        model.EffectQuality = model.RangeEffectQuality = quality;
        model.EffectParam = model.RangeEffectParam = param;
        return model;
    }

    public static BlockActiveModel ModifiedBy(this BlockActiveModel model, BasePlayerPreAttackEffect modifier, BaseBlock rune)
    {
        modifier.Init(rune, rune.Battle_Manager);
        model.PreAttackEffects.Add(modifier);
        return model;
    }
}
