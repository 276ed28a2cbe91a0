namespace Velmora.Game;

/// <summary>The reinforcement button: the warrior's face beside his gauge.</summary>
public sealed class btnADTeammateScript : PressButton
{
    private readonly Bar power;

    public btnADTeammateScript(TeammateDataBase teammateData)
        : base(244, 96)
    {
        Name = "Teammate";
        Face.Add(new Image(Art.Key(Palette.Violet), Width, Height));
        Face.Add(new Image(Drawings.Warrior, 84), -72, 4);

        // Beside the face, so that it keeps its colour while the button is dimmed.
        power = Add(new Bar(132, 34, Palette.Fire), 40, 3);
        ShowPower(teammateData);
        teammateData.OnPowerChange += ShowPower;
    }

    private void ShowPower(TeammateDataBase data) => power.Value = (float)data.CurrentActivePower / data.ActivePowerMax;
}
