namespace Ragbrawl.Game.Fighter;

/// <summary>The three-variant hit sounds: a draw in [0, 3) picks the clip (2 the third, 1 the second, 0 the first).</summary>
public static class HitSounds
{
    public static void PlayOneOf(AudioSource? source, GameRandom random, AudioClip? first, AudioClip? second, AudioClip? third)
    {
        int n = random.Range(0, 3);
        source?.PlayOneShot(n == 2 ? third : n == 1 ? second : first);
    }
}
