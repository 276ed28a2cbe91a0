namespace Velmora.Game;

/// <summary>A class to pick: its portrait, its name, its starting numbers and the game level it has reached.</summary>
public sealed class ClassCard : PressButton
{
    public ClassCard(PlayerClass playerClass, Ramp fill, Ramp rim)
        : base(980, 400)
    {
        Name = playerClass.ToString();
        var hero = UserData.GetPlayerBlockPrefab(playerClass);
        Face.Add(Ui.Card(Width, Height, fill, rim));
        Face.Add(Ui.Glow(rim.Mid.WithAlpha(0.55f), 460), -290, 0);
        Face.Add(new Image(HeroPortrait.Of(playerClass), 350), -290, 0);
        Face.Add(Ui.Title(hero.BlockName, 76, 390, Palette.GoldText).FlushLeft(), -80, 120);
        Face.Add(Ui.Body(hero.Desc, 36, 530, 130).FlushLeft(), -80, 0);

        var level = GameManager.Instance.UserInfo.GetGameLevel(playerClass);
        Face.Add(new Image(Icons.Star, 130), 400, 115).Add(Ui.Title($"{level}", 44), 0, -2);

        if (ClassTemplate.Of(playerClass) is { } numbers)
        {
            Face.Add(new Counter(Icons.Heart, $"{numbers.HpOrigin}", 170, 68), 5, -125);
            Face.Add(new Counter(Icons.Shield, $"{numbers.ShieldMaxOrigin}", 170, 68), 188, -125);
            Face.Add(new Counter(Icons.Sword, $"{numbers.DamageOrigin}", 170, 68), 371, -125);
        }
    }
}
