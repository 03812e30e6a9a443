namespace Ragbrawl.Game.Services;

/// <summary>Where an interstitial is offered; the values are part of the remote switch table.</summary>
public enum PositionAds
{
    menu_quickplay_button = 0,
    menu_online_button = 1,
    menu_2player_button = 2,
    menu_survival_button = 3,
    menu_championship_button = 4,
    menu_back_button = 5,
    menu_audio_button = 6,
    menu_settings_button = 7,
    menu_addplayer_button = 8,
    menu_clickweapon_button = 9,
    menu_clickskin_button = 10,
    menu_map_button = 11,
    menu_joystick_button = 12,
    menu_play_button = 13,
    gameplay_home_button = 14,
    gameplay_audio_button = 15,
    gameplay_end_game = 16,
    gameplay_replay_button = 17,
}
