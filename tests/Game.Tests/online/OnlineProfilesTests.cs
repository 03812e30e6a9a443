/*
 * Checks the built-in opponents: the expected count, no repeated name, and a flag code of exactly
 * two lowercase letters for each, without loading real images.
 */
using Ragbrawl.Game.Content.Online;

namespace Ragbrawl.Game.Tests.Online;

public class OnlineProfilesTests
{
    [Fact]
    public void There_are_fifty_distinct_opponents_each_with_a_flag_code()
    {
        var profiles = OnlineProfiles.Create(_ => null);
        Assert.Equal(OnlineProfiles.Count, profiles.Length);
        Assert.Equal(profiles.Length, profiles.Select(p => p.namePlayer).Distinct().Count());
        Assert.All(profiles, p => Assert.Matches("^[a-z]{2}$", p.flag));
    }
}
