namespace Velmora.Game;

/// <summary>The row of the pistol's chambers under the board; the next bullet is on the left.</summary>
public sealed class Magazine() : Row(2)
{
    private const float SlotSize = 68;

    private readonly List<BulletContainer> slots = [];

    public void Show(List<BulletBase> bullets, int slotCount)
    {
        while (slots.Count < slotCount)
        {
            slots.Add(Add(new BulletContainer(SlotSize)));
        }

        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].SetBullet(bullets.ElementAtOrDefault(i));
        }
    }
}
