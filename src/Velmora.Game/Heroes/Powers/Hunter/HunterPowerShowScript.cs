/*
 * Builds two sections of the hero dialog, the pistol above and the steam below, from values read
 * once in Init. A filled chamber becomes a button named after its index. Tapping it goes through
 * ShowBullet, which looks that index up in the battle's present list and opens one detail popup at
 * a time.
 */
using System.Globalization;

namespace Velmora.Game;

/// <summary>
/// The Hunter's part of the hero info dialog: the pistol and the steam as they were when it opened. A tapped slot shows the
/// bullet that is in it now, as one may have been fired since.
/// </summary>
public sealed class HunterPowerShowScript : PowerShowBase
{
    private const float InnerWidth = PanelWidth - 60;
    /// <summary>
    /// Two sections of this height leave a gap of 20 between them.
    /// </summary>
    private const float SectionHeight = PanelHeight / 2 - 10;
    private const float LargestSlot = 124;
    private const float ContentY = -40;

    private BulletDetailShowScript? popup;

    public override void Init(BattleManager battleManager, PlayerInfoDialogScript dialog)
    {
        AddPistol(battleManager, dialog);
        AddSteam(battleManager.GetPower(PowerType.Steam), battleManager.GetPowerMax(PowerType.Steam));
    }

    private static string NameOf(SteamPressure pressure) => pressure switch
    {
        SteamPressure.High => Local.GetPowerText(PowerText.HighPressure),
        SteamPressure.Medium => Local.GetPowerText(PowerText.MidPressure),
        SteamPressure.Low => Local.GetPowerText(PowerText.LowPressure),
        _ => "",
    };

    private void AddPistol(BattleManager battle, PlayerInfoDialogScript dialog)
    {
        var (bullets, slotCount) = (battle.GetCurrentPowerUnit(), battle.GetPowerMax(PowerType.Bullet));
        var section = AddSection(1, PowerText.BulletPowerName, PowerText.BulletPowerProcess, bullets.Count, slotCount);
        var row = section.Add(new Row(), 0, ContentY);
        // Slots shrink to fit the row once there are too many for the largest size.
        var size = MathF.Min(LargestSlot, InnerWidth / slotCount);
        for (var i = 0; i < slotCount; i++)
        {
            var slot = new BulletContainer(size - 6);
            if (bullets.ElementAtOrDefault(i) is BulletBase bullet)
            {
                // The index is kept in the name because the loop variable is shared by all the
                // click handlers and would have moved on by the time of a tap.
                var button = row.Add(new PressButton(size, size) { Name = $"{i}" });
                button.OnClick(() => ShowBullet(battle, button.Name, dialog));
                button.Face.Add(slot).SetBullet(bullet);
            }
            else
            {
                // An empty chamber takes the same room as a button, so the row stays even.
                row.Add(new Widget(size, size)).Add(slot);
            }
        }
    }

    private void AddSteam(int steam, int most)
    {
        const float WordWidth = 180;
        var pressure = HunterPower.PressureOf(steam);
        var section = AddSection(-1, PowerText.SteamPowerName, PowerText.SteamPowerProcess, steam, most);
        // The sums fit the bar between its neighbours: its left end meets the icon's right edge,
        // and its right end stops 20 short of the word.
        var gauge = section.Add(new SteamGauge(InnerWidth - WordWidth - 110, 60), 35 - WordWidth / 2, ContentY);
        gauge.Show(steam, most);
        // The heading already shows the steam as count/most.
        gauge.Number.IsActive = false;
        section.Add(new Image(SteamGauge.Icon, 104), 38 - InnerWidth / 2, ContentY);
        var word = Ui.Title(NameOf(pressure), 46, WordWidth, SteamGauge.ColorOf(pressure));
        section.Add(word, (InnerWidth - WordWidth) / 2, ContentY);
    }

    /// <summary>A hollow in the upper (1) or lower (-1) half, headed by a name and a count.</summary>
    private Image AddSection(int half, PowerText name, PowerText caption, int count, int most)
    {
        const float HeadingY = SectionHeight / 2 - 48;
        // Shifts the section's centre so that its outer edge meets the edge of the panel.
        var section = Add(Ui.Well(PanelWidth, SectionHeight), 0, half * (PanelHeight - SectionHeight) / 2);
        section.Add(Ui.Title(Local.GetPowerText(name), 46, color: Palette.GoldText).FlushLeft(), -InnerWidth / 2, HeadingY);
        section.Add(Ui.Body($"{Local.GetPowerText(caption)}{count}/{most}").FlushRight(), InnerWidth / 2, HeadingY);
        return section;
    }

    private void ShowBullet(BattleManager battle, string slotName, PlayerInfoDialogScript dialog)
    {
        // Bullets move left as others are fired, so the slot may now hold a later bullet, or none,
        // in which case nothing opens.
        if (popup.Exists() || !int.TryParse(slotName, CultureInfo.InvariantCulture, out var slot)
            || battle.GetCurrentPowerUnit().ElementAtOrDefault(slot) is not BulletBase bullet)
        {
            return;
        }

        // The dialog stays locked while the popup is open; OnClose must release it.
        dialog.CanOperat = false;
        popup = dialog.Add(new BulletDetailShowScript(bullet));
        popup.OnClose += _ => dialog.CanOperat = true;
    }
}
