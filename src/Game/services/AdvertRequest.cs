namespace Ragbrawl.Game.Services;

/// <summary>One advert request waiting for its turn: what was asked, where, and what to run after.</summary>
public readonly record struct AdvertRequest(AdvertKind Kind, PositionAds Position, Action? Continuation, string Label);
