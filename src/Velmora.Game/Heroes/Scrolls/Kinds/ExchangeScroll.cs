namespace Velmora.Game;

/// <summary>Shuffles the runes of the board, in pairs.</summary>
public sealed class ExchangeScroll()
    : ScrollBase(ScrollText.ExchangeScroll, Art.Icon("card-exchange", Palette.Wind), ScrollQuality.Rare, uses: 2, makePrice: 200)
{
    private const float FlightTime = 2;
    private const float LongestDelay = 0.2f;

    /// <summary>How long the cast lasts when there is nothing to shuffle.</summary>
    private const float EmptyCastTime = 1.2f;

    public override string GetActiveCondition() => Text(ScrollText.ExchangeScrollCondition);

    protected override void Run()
    {
        var runes = Dice.Rules.Shuffled(BlockHelper.SearchNature(Blocks));
        var pairs = runes.Chunk(2).Where(pair => pair.Length == 2).ToList();
        Caster.PlaySound(Sfx.Wind);
        if (pairs.Count == 0)
        {
            FinishAfter(EmptyCastTime);
            return;
        }

        // The turn is given back only when the last rune has landed, so that no rune is still on its way as the battle goes on.
        var flying = 2 * pairs.Count;
        foreach (var pair in pairs)
        {
            var delay = Dice.Looks.Between(0, LongestDelay);
            pair[0].SwitchBattlePos(pair[1]);
            Array.ForEach(pair, rune => Fly(rune, delay, () =>
            {
                if (--flying == 0)
                {
                    FinishRun();
                }
            }));
        }
    }

    private static void Fly(BaseBlock rune, float delay, Action landed)
    {
        rune.ReadyMove();
        rune.MoveLocalTo(BaseBlock.PlaceOfCell(rune.BattlePos), FlightTime).Delay(delay).Ease(Ease.OutBack).OnDone(() =>
        {
            rune.FinishMove();
            landed();
        });
    }
}
