using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Fighter;

/// <summary>
/// Shows the accessory chosen for a fighter's side on its head: at start it reads the match
/// manager's selection (<c>AccesorieB</c> for the left fighter, <c>AccesorieR</c> for the right)
/// and shows the picture named "accessory_" + number. Accessory 0 is none.
/// </summary>
public sealed class AccessoryDisplay : Component
{
    public const string Prefix = "accessory_";

    public bool isB;
    public SpriteAtlas? atlas;
    public SpriteRenderer? spriteRenderer;

    /// <summary>The accessory worn now (0 = none).</summary>
    public int Worn { get; private set; }

    protected override void Start()
    {
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        var manager = GameManager.For(Runtime);
        Show(manager == null ? 0 : isB ? manager.AccesorieB : manager.AccesorieR);
    }

    /// <summary>Wears accessory <paramref name="number"/>; a number without a picture wears none.</summary>
    public void Show(int number)
    {
        var sprite = number == 0 ? null : atlas?.GetSprite(Prefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (number != 0 && sprite == null)
        {
            Runtime.Log.Warning($"{GameObject.Name}: no accessory {number}, none is worn");
            number = 0;
        }
        Worn = number;
        if (spriteRenderer != null) spriteRenderer.Sprite = sprite;
    }
}
