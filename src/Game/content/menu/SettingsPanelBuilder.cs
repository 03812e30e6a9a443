/*
 * Builds the settings card and hands its movable parts to a SettingsControl, whose methods answer
 * the buttons. AttachTo is the entry for a match manager: it builds this panel and the message
 * popup on the manager's screen, stores both on the manager, then applies the stored sound
 * setting. Build can also be called alone and returns the control. The icons, knob and side
 * caption are all created in the "off" or "left" state, matching the first entry of each sprite
 * pair.
 */
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// The settings panel on the match manager's canvas, shared by the menu and the fight: sound,
/// joystick hand, rate, home, continue and close. It starts hidden.
/// </summary>
public static class SettingsPanelBuilder
{
    public const string ObjectName = "_popupSettings";
    public const float CardWidth = 620, CardHeight = 440;

    public static SettingsControl Build(GameObject screen)
    {
        var (root, card) = ModalBuilder.Frame(screen, ObjectName, new Vector2(CardWidth, CardHeight));
        var settings = root.AddComponent<SettingsControl>();
        UIKit.Label(card, "Title", Localisation.ResourceManager.Text(card, "settings_title"), TextStyle.Heading, Place.Top(20, 400, 64));
        UIKit.IconButton(card, "Close", MenuIcons.Close, ButtonStyle.Icon with { Height = 64 }, new Place(new Vector2(1, 1), new Vector2(-18, -18), Vector2.Zero), settings.Close);

        // RowLabel takes a distance down from the top of the card, while the places written out
        // beside it use negative y for the same direction.
        RowLabel(card, "Sound Label", Localisation.ResourceManager.Text(card, "settings_sound"), 112);
        var sound = UIKit.Button(card, "Sound", "", MenuStyle.Option, new Place(new Vector2(1, 1), new Vector2(-60, -104), new Vector2(170, 0)), settings.ClickMusic);
        settings._iconMussic = UIKit.Icon(sound.GameObject, "Icon", MenuIcons.SoundOff, Place.Center(0, 0, 52, 52), Color.White);
        // The order matters to code that picks by index: 0 is off and 1 is on. The icon above
        // starts with entry 0.
        settings._spriteMussic = new Sprite?[] { MenuIcons.SoundOff, MenuIcons.SoundOn };

        RowLabel(card, "Joystick Label", Localisation.ResourceManager.Text(card, "settings_joystick"), 210);
        var track = UIKit.Button(card, "Joystick", "", MenuStyle.Option with { Fill = Palette.Navy }, new Place(new Vector2(1, 1), new Vector2(-60, -202), new Vector2(170, 0)), settings.ClickJoystick);
        settings._joystick = UIKit.Icon(track.GameObject, "Knob", MenuIcons.HandLeft, Place.Center(SettingsControl.KnobLeftOpened.X, SettingsControl.KnobLeftOpened.Y, 56, 56), Palette.Gold);
        // Entry 0 is the left hand and 1 the right. The knob's position, its picture and the
        // caption below all start on the left, so change them together.
        settings._spriteJoystick = new Sprite?[] { MenuIcons.HandLeft, MenuIcons.HandRight };
        // The side in words sits under the row's caption: beside it, a long caption ran into it.
        settings._joystickText = UIKit.Label(card, "Joystick Side", Localisation.ResourceManager.Text(card, "state_left"), MenuStyle.Name with { FontSize = 26, Color = Palette.Gold },
            new Place(new Vector2(0, 1), new Vector2(60, -264), new Vector2(300, 40)), TextAnchor.MiddleLeft);

        // Centre line of the bottom row, 70 above the card's lower edge: -440 / 2 + 70 = -150.
        float y = -CardHeight / 2 + 70;
        UIKit.IconButton(card, "Rate", MenuIcons.Star, ButtonStyle.Icon with { Fill = Palette.PanelLight }, Place.Center(-230, y, 0, 0), settings.ClickRate);
        UIKit.IconButton(card, "Home", Icons.Home, ButtonStyle.Icon with { Fill = Palette.PanelLight }, Place.Center(-140, y, 0, 0), settings.ClickHome);
        UIKit.Button(card, "Continue", Localisation.ResourceManager.Text(card, "settings_continue"), ButtonStyle.Primary with { Height = 80, FontSize = 38 }, Place.Center(100, y, 300, 0), settings.ClickContinue).FocusFirst = true;

        // The closing clip's name is read from the control at this moment, so a later change of
        // _nameAnim doesn't reach this call. OnClosed goes to the animator, while the close button
        // calls Close.
        settings._anim = ModalBuilder.Animate(root, card, PopupAmazing.OpenClip, settings._nameAnim, settings.OnClosed);
        return settings;
    }

    /// <summary>
    /// Anchors the label to the card's top left corner and negates y, so a row at 112 is placed at
    /// -112.
    /// </summary>
    private static void RowLabel(GameObject card, string name, string text, float y) =>
        UIKit.Label(card, name, text, MenuStyle.Caption, new Place(new Vector2(0, 1), new Vector2(60, -y), new Vector2(300, 56)), TextAnchor.MiddleLeft);

    /// <summary>Puts the panel and the message popup on the manager's canvas, and applies the stored sound setting.</summary>
    public static void AttachTo(GameManager manager, GameObject screen)
    {
        manager._popupSettings = Build(screen).GameObject;
        manager._popupAmazing = PopupBuilder.Build(screen);
        SettingsControl.ApplySound(manager, screen.Runtime.Store);
        // Without an audio source no Sound component is added here, so code that looks for one on
        // the manager must allow for its absence.
        if (manager.source != null) manager.GameObject.AddComponent<Meta.Sound>().source = manager.source;
    }
}
