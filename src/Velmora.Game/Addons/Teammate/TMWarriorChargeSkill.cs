/*
 * Allows a summons only while no warrior stands on the board and there is a free rune to replace.
 * Active picks the rune, sends the embers toward it, and leaves the rest to a timer on the host.
 * When the timer ends, PlaceWarrior swaps the rune for the warrior, and only then is the caller
 * handed the new block.
 */
namespace Velmora.Game;

/// <summary>A swarm of embers flies from the button to a rune, and the warrior stands in its place.</summary>
public sealed class TMWarriorChargeSkill(TMWarriorData warriorData) : TMActiveSkillDataBase(warriorData)
{
    private const int EmberCount = 25;
    private const float FlightTime = 1;
    private const float SummonTime = 2;

    public override bool CheckActive(BattleManager battle) =>
        base.CheckActive(battle) && !battle.Blocks.Exists(block => block is TMWarriorManager);

    protected override bool HasRoom(BattleManager battle) => BlockHelper.HasFreeNature(battle.Blocks);

    protected override void Active(Node host, BattleManager battle, Node startButton, Action<TeammateBase> rsEvent)
    {
        Born("1");
        Born("1 1");
        var template = Template.Of<TMWarriorManager>();
        Born("1 2");
        Born("1 3");
        // StartActive has already asked HasRoom in the same call, which is why the result is taken
        // as not null.
        var rune = BlockHelper.GetRandomNature(battle.Blocks)!;
        Born("2");
        host.PlayClipOneShot(Sfx.Summon);
        Fx.Burst(rune.Position, Streams.Gather(Palette.Fire) with { Duration = SummonTime - BaseBlock.HideTime });
        for (var i = 0; i < EmberCount; i++)
        {
            SendEmber(host, TransformHelper.Shift(startButton.Position, 0.5f, 0.5f), TransformHelper.Shift(rune.Position, 0.1f, 0.1f));
        }

        Born("3");
        host.After(SummonTime, () =>
        {
            Born("4");
            var warrior = PlaceWarrior(battle, template, rune);
            Born("5");
            Born("6");
            Born("7");
            rsEvent(warrior);
        });

        static void Born(string step) => Log.Info("DLCLog: start warrior born " + step);
    }

    private static void SendEmber(Node host, Vector2 start, Vector2 end)
    {
        var ember = host.Add(new Projectile(Palette.Fire, size: 0.4f) { Layer = Layer.OverHud, LocalPosition = start });
        // An ember waits at most 2 - 1 = 1 second and flies for 1, so even the last one is due by
        // the time the warrior is placed.
        ember.MoveAlong(BlockHelper.GetSplineBetter(start, end, Dice.Looks.Between(-1f, 1f)), FlightTime)
            .Ease(Ease.InExpo)
            .Delay(Dice.Looks.Between(0, SummonTime - FlightTime))
            .OnStart(() => ember.SetFlying(true))
            .OnDone(() =>
            {
                ember.SetFlying(false);
                ember.Destroy(0.1f);
            });
    }

    private TMWarriorManager PlaceWarrior(BattleManager battle, TMWarriorManager template, BaseBlock rune)
    {
        var warrior = (TMWarriorManager)battle.SetSingleBlock(template, rune.BattlePos, 0);
        // The warrior shares the data that the button and the skill use, in place of the one it
        // made for itself.
        warrior.WarriorData = warriorData;
        rune.Hide(0, destory: true, needCallRemove: false, BaseBlock.HideTime, 0);
        Fx.Burst(warrior.Position, [.. Bursts.Fire, Bursts.Wave(Palette.Fire, 4)]);
        return warrior;
    }
}
