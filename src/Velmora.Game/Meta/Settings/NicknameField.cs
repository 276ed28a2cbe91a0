namespace Velmora.Game;

/// <summary>Where the name for the ladder is typed. A name with a banned word loses it, and its capitals.</summary>
public sealed class NicknameField : InputField
{
    public const int LongestName = 16;

    private static readonly string[] BannedWords = ["fuck", "shit", "bitch", "asshole", "bastard", "whore", "傻逼", "他妈的", "死ね"];

    private readonly Image? plate;
    private readonly Label? prompt;

    public NicknameField(string name, float width)
        : base(width, 104, fontSize: 42)
    {
        (Name, MaxLength, Text, Label.Color) = ("Nickname", LongestName, name, Palette.Text);
        plate = Add(new Image(null, Width, Height));
        plate.SetSiblingIndex(0);
        prompt = Add(Ui.Body(Local.GetMenuText(MenuText.PleaseEnterNickName), 36, width - 60, color: Palette.DimText));
        Changed += OnValueChanged;
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        plate?.Picture = Art.Panel(Palette.Panel, HasFocus ? Palette.Gold : Palette.Violet, corner: 24, rimWidth: 4);
        prompt?.IsActive = Text.Length == 0 && !HasFocus;
    }

    private void OnValueChanged(string typed)
    {
        // Taking one word out may join its neighbours into another.
        while (Array.Find(BannedWords, word => typed.Contains(word, StringComparison.OrdinalIgnoreCase)) is { } banned)
        {
            Text = typed = typed.Replace(banned, "", StringComparison.OrdinalIgnoreCase).ToLowerInvariant();
        }
    }
}
