namespace Velmora.Game;

/// <summary>The coins of a bounty, flying from the slain enemy to the hero. They have been paid already.</summary>
public sealed class RewardEffectScript : BaseEffect
{
    private const int CoinNum = 5;

    private readonly LeechPathScript path;

    public RewardEffectScript()
    {
        EffectTime = 0.6f;
        path = Add(new LeechPathScript());
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Fx.Burst(Origin.Position, Bursts.Magic(Palette.Gold));
        path.Init(Origin, Target);
        for (var i = 0; i < CoinNum; i++)
        {
            path.Send(Icons.Coins, Palette.Gold, EffectTime, scale: 1.6f).OnStart(() => PlaySound(Sfx.Coin));
        }
    }
}
