/*
 * Checks what Spawn copies from a template and what it shares, and that the template itself stays
 * out of the running scene. Gun holds references to its own parts in lists, a set, dictionaries
 * and click handlers, so a copy is right only if each of them leads to the copy's parts. Changes
 * are made to the copy and then looked for in the template.
 */
namespace Velmora.Engine.Tests;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void ACopyHasItsOwnPartsAndListsButSharesOtherTemplates()
    {
        var template = Template.Of<Gun>();

        Gun copy = template.Spawn();
        copy.Muzzles.Add(copy);
        copy.Ammo[0].Count = 0;

        Assert.Same(copy, copy.Trigger.Parent);
        Assert.Equal([copy.Trigger, copy], copy.Muzzles);
        Assert.Same(copy.Trigger, copy.Named["trigger"]);
        // The bullet is a template of its own and no part of the gun, so both refer to the same
        // one.
        Assert.Same(Template.Of<Node>(), copy.Bullet);
        // The copy's added muzzle and emptied magazine do not show in the template, which also
        // never had its OnCreated called.
        Assert.Equal((1, 6, 0, 1), (template.Muzzles.Count, template.Ammo[0].Count, template.Births, copy.Births));
    }

    [Fact]
    public void HandlersOfTheSubtreeFollowTheCopyAndOutsideOnesStayBehind()
    {
        // The listener is inactive, so its own trigger cannot take the click.
        var (original, listener) = (Template.Of<Gun>().Spawn(), Scene.Add(new Gun(shots: 0) { IsActive = false }));
        original.Trigger.Clicked += listener.Fire;

        var copy = original.Spawn();
        // The copy was made last and lies in front. Its Fire adds 1 and its lambda adds 2, which
        // makes 3; the original and the listener stay at 0.
        Runtime.Input.Click(Vector2.Zero);
        Run(0.1f);

        Assert.Equal((0, 0, 3), (original.Fired, listener.Fired, copy.Fired));
    }

    [Fact]
    public void ATemplateGetsNoFramesWhileItsCopyDoes()
    {
        var template = Template.Of<Clockwork>();
        template.After(0, Note("template's wait"));
        var copy = template.Spawn();
        copy.After(0, Note("copy's wait"));

        Run(0.1f);

        // 0.1 seconds make five frames, so OnStarted and five updates already come to six calls.
        Assert.Equal((0, true), (template.Calls, copy.Calls > 5));
        Assert.Equal(["copy's wait"], Journal);
    }

    [Fact]
    public void TheCatalogueFindsByPathAndListsFoldersInOrder()
    {
        Template.Register<Gun>("Arms/z");
        Template.Register("Arms/a", () => new Gun(shots: 1));
        // Begins with the same letters but is not inside the folder, so LoadAll must leave it out.
        Template.Register<Node>("Armsman");

        // The order is that of registration, with z before a, and not the alphabet's.
        Assert.Equal([Template.Of<Gun>(), Template.Load<Node>("Arms/a")!], Template.LoadAll<Node>("Arms"));
        Assert.Null(Template.Load<Node>("Arms/missing"));
        Assert.Throws<InvalidOperationException>(() => Scene.Add(Template.Of<Gun>()));
    }

    [Fact]
    public void PartsAreFoundInTheCopysReadOnlyListsSetsAndKeys()
    {
        var gun = Template.Of<Gun>().Spawn();

        Assert.Equal([gun.Trigger, gun], gun.Parts);
        // A lookup by the copy's trigger works only if the set was filled anew with it, and the
        // same goes for the keys of Wear.
        Assert.Contains(gun.Trigger, gun.Oiled);
        Assert.Equal(3, gun.Wear[gun.Trigger]);
        Assert.Equal(3, Template.Of<Gun>().Wear[Template.Of<Gun>().Trigger]);
    }

    private sealed class Clockwork : Node
    {
        public int Calls { get; private set; }

        protected override void OnStarted() => Calls++;

        protected override void OnUpdate() => Calls++;

        protected override void OnFixedUpdate() => Calls++;

        protected override void OnTouch(Touch touch) => Calls++;
    }

    /// <summary>
    /// Each copy gets its own magazine, so emptying one leaves the template's at 6.
    /// </summary>
    private sealed class Magazine : IOwnedData
    {
        public int Count { get; set; } = 6;
    }

    private sealed class Gun : Node
    {
        public Gun()
            : this(shots: 2)
        {
        }

        public Gun(int shots)
        {
            // The trigger comes first, since the handlers and collections below all refer to it.
            Trigger = Add(new Button(1, 1));
            Trigger.Clicked += Fire;
            // This lambda captures both the gun and a local value, so a copy needs it aimed at
            // itself with the same number of shots.
            Trigger.Clicked += () => Fired += shots;
            Muzzles = [Trigger];
            Parts = [Trigger, this];
            Oiled = [Trigger];
            Wear = new() { [Trigger] = 3 };
            Named = new() { ["trigger"] = Trigger };
        }

        public Button Trigger { get; }
        public List<Node> Muzzles { get; }
        public IReadOnlyList<Node> Parts { get; }
        public HashSet<Node> Oiled { get; }
        public Dictionary<Node, int> Wear { get; }
        public Dictionary<string, Node> Named { get; }
        public Magazine[] Ammo { get; } = [new()];
        public Node Bullet { get; } = Template.Of<Node>();
        public int Fired { get; private set; }
        public int Births { get; private set; }

        public void Fire() => Fired++;

        protected override void OnCreated() => Births++;
    }
}
