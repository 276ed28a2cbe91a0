namespace Velmora.Game;

/// <summary>The reinforcement button: the warrior's face beside his gauge.</summary>
public sealed class btnADTeammateScript : PressButton
{
    private readonly Bar power;

    public btnADTeammateScript(TeammateDataBase teammateData)
        : base(240, 64)
    {
        Name = "Teammate";
        Face.Add(new Image(Art.Key(Palette.Violet), Width, Height));
        Face.Add(new Image(Drawings.Warrior, 70), -82, 4);

        // Beside the face, so that it keeps its colour while the button is dimmed.
        power = Add(new Bar(142, 26, Palette.Fire), 32, 3);
        ShowPower(teammateData);
        teammateData.OnPowerChange += ShowPower;
    }

    private void ShowPower(TeammateDataBase data) => power.Value = (float)data.CurrentActivePower / data.ActivePowerMax;
}
