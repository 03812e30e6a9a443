namespace Ragbrawl.Game.Services;

/// <summary>Identifiers of the simulated advertising SDKs, reported with paid impressions.</summary>
public static class MediationSettings
{
    public const string SdkKey = "17IIR_PvbxN6dulrbUo5ynbtzCmJAGQ1MBE06-2SCBIkX-2oXR1Ge1Vl4cpAlNZ3lOiDU3Hb6JMfU36urOmE8U";
    public const string InterstitialUnit = "1a4015d884233bab";
    public const string RewardedUnit = "69f6d83f8265c60b";
    public const string BannerUnit = "d862af54f2a7cf97";

    // The second SDK: app-open adverts and the fallback rewarded video.
    public const string AppOpenUnit = "ab5de450a3f7bcc6";
    public const string SecondRewardedUnit = "584dce6f86699029";
}
