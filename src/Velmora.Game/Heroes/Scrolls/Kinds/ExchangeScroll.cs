namespace Velmora.Game;

/// <summary>Shuffles the runes of the board, in pairs.</summary>
public sealed class ExchangeScroll()
    : ScrollBase(ScrollText.ExchangeScroll, Art.Icon("card-exchange", Palette.Wind), ScrollQuality.Rare, uses: 2, makePrice: 200)
{
    private const float FlightTime = 2;
    private const float LongestDelay = 0.2f;

    public override string GetActiveCondition() => Text(ScrollText.ExchangeScrollCondition);

    protected override void Run()
    {
        var runes = Dice.Rules.Shuffled(BlockHelper.SearchNature(Blocks));
        foreach (var pair in runes.Chunk(2).Where(pair => pair.Length == 2))
        {
            var delay = Dice.Looks.Between(0, LongestDelay);
            pair[0].SwitchBattlePos(pair[1]);
            Fly(pair[0], delay);
            Fly(pair[1], delay);
        }

        Caster.PlaySound(Sfx.Wind);
        FinishAfter(LongestDelay + FlightTime);
    }

    private static void Fly(BaseBlock rune, float delay)
    {
        rune.ReadyMove();
        rune.MoveLocalTo(BaseBlock.PlaceOfCell(rune.BattlePos), FlightTime).Delay(delay).Ease(Ease.OutBack).OnDone(rune.FinishMove);
    }
}
