namespace Velmora.Tools.Tests;

public sealed class CheckTests
{
    private enum Sample
    {
        Greeting,
    }

    [Fact]
    public void TheGamesContentHasNoFaults() =>
        Assert.Empty(CheckCommand.AllChecks().SelectMany(check => check.FindFaults()));

    [Fact]
    public void TheChecksSeeEveryFamilyThatCanBeLookedUp()
    {
        var game = typeof(Local).Assembly;
        var lookedUp = typeof(Local).GetMethods()
            .Where(method => method.Name.EndsWith("Text", StringComparison.Ordinal))
            .Select(method => method.GetParameters()[0].ParameterType);

        Assert.Empty(lookedUp.Except(TextCheck.TablesOf(game).Select(table => table.KeyType)));
        Assert.Contains("开始游戏", FontCheck.LiteralsOf(game));
    }

    [Theory]
    [InlineData("{1}，{0}，{1}", null)]
    [InlineData(" ", "is empty in Chinese")]
    [InlineData("{0}", "has the placeholders [0] in Chinese but [0 1] in English")]
    [InlineData("{0}{1", "has a stray brace in Chinese")]
    public void ATranslationMustTakeTheSameValues(string chinese, string? fault)
    {
        TextTable<Sample> table = new() { { Sample.Greeting, "{0} greets {1}", chinese, "{0}と{1}" } };

        Assert.Equal(fault is null ? [] : [$"Sample.Greeting {fault}"], new TextCheck([table]).FindFaults());
    }

    [Fact]
    public void AKeyWithoutARowFailsTheCommand()
    {
        var output = new StringWriter();

        Assert.Equal(1, CheckCommand.Run([new TextCheck([new TextTable<Sample>()]), new FontCheck([])], output));
        Assert.Contains("Sample.Greeting has no row", output.ToString());
    }

    [Fact]
    public void ACharacterThatNoFontHasIsAFault()
    {
        var fault = Assert.Single(new FontCheck(["Start\n开始 スタート", "เ"]).FindFaults());

        Assert.Contains("U+0E40", fault);
    }
}
