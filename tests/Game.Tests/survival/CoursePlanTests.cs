/*
 * Checks the planner that lays out survival courses, working on the list of pieces alone with no
 * scene running. Lay feeds it the real line heights and a seed, and returns the pieces together
 * with the generation state the plan leaves behind. Many seeds are tried against the geometric
 * rules, then one seed against the spacing of the main line, and last the line heights against the
 * jump.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Content.Survival;

namespace Ragbrawl.Game.Tests.Survival;

public class CoursePlanTests
{
    private static List<CoursePiece> Lay(ulong seed, out SurvivorMapGeneration g)
    {
        g = new SurvivorMapGeneration
        {
            separationHauteurElement1 = SurvivalCourse.Line1,
            separationHauteurElement2 = SurvivalCourse.Line2,
            separationHauteurElement3 = SurvivalCourse.Line3,
        };
        return CoursePlan.Lay(g, new GameRandom(seed), SurvivalCourse.Geometry);
    }

    [Fact]
    public void Two_hundred_courses_have_no_overlaps_every_platform_within_a_jump_and_end_by_240()
    {
        var geometry = SurvivalCourse.Geometry;
        // Indexed by a piece's Line, with the ground at 0, so the order must match the line
        // numbers.
        float[] heights = { 0, SurvivalCourse.Line1, SurvivalCourse.Line2, SurvivalCourse.Line3 };
        int platforms = 0;
        for (ulong seed = 1; seed <= 200; seed++)
        {
            var pieces = Lay(seed, out _);
            Assert.Contains(pieces, p => p.Kind == CoursePieceKind.Stairs);
            for (int i = 0; i < pieces.Count; i++)
            {
                var p = pieces[i];
                if (p.Kind == CoursePieceKind.Propulsor)
                {
                    // Propulsors may stand up to 10 past the limit, and they skip the overlap and
                    // start room checks below.
                    Assert.True(p.At.X < CoursePlan.Limit + 10, $"seed {seed}: propulsor at {p.At}");
                    continue;
                }
                Assert.True(geometry.Box(p).Max.X <= CoursePlan.Limit, $"seed {seed}: {p.Kind} at {p.At} reaches past the end");
                Assert.False(CoursePlan.OverlapsAny(pieces, i, geometry), $"seed {seed}: {p.Kind} at {p.At} overlaps another piece");
                Assert.False(CourseGeometry.Overlap(geometry.Box(p), geometry.StartRoom), $"seed {seed}: {p.Kind} at {p.At} stands where the player starts");
                if (p.Kind != CoursePieceKind.Platform) continue;
                platforms++;
                Assert.True(CoursePlan.Reachable(pieces, i, geometry), $"seed {seed}: platform at {p.At} is out of reach");
                Assert.Equal(heights[p.Line], p.At.Y); // a lowered platform takes its new line's height
            }
        }
        // The platform checks above would pass on courses with no platforms at all, so an average
        // of more than five a course is required.
        Assert.True(platforms > 200 * 5, $"only {platforms} platforms in 200 courses");
    }

    [Fact]
    public void The_main_line_follows_its_rules_and_the_same_seed_lays_the_same_course()
    {
        var a = Lay(7, out var g);
        var b = Lay(7, out _);
        // Compares the pieces one by one in order, so both layouts must match in content and
        // sequence.
        Assert.Equal(a, b);
        var stairs = a.Where(p => p.Kind == CoursePieceKind.Stairs).Select(p => p.At).ToList();
        Assert.Equal(2 * CoursePlan.Step, stairs[0].X, 3);
        Assert.All(stairs, s => Assert.Equal(1.5f, s.Y));
        // Neighbouring stairs are two steps plus 30 to 59 apart; the 0.01 absorbs float rounding.
        for (int i = 1; i < stairs.Count; i++)
            Assert.InRange(stairs[i].X - stairs[i - 1].X, 2 * CoursePlan.Step + 30 - 0.01f, 2 * CoursePlan.Step + 59 + 0.01f);
        // Laying stops only once the running distance has reached the limit.
        Assert.True(g.separationEntreElement >= CoursePlan.Limit && g.TypeObject is >= 0 and <= 3);
        Assert.NotEqual(a, Lay(8, out _));
    }

    [Fact]
    public void Lines_get_higher_by_less_than_a_jump_and_clear_the_stairs()
    {
        var geometry = SurvivalCourse.Geometry;
        float platformHalf = geometry.PlatformSize.Y / 2;
        // From the floor the jump must reach the platform's top, hence the added half height.
        // Between two lines the half heights cancel out, so the checks below compare the line
        // heights alone.
        Assert.True(SurvivalCourse.Line1 + platformHalf - geometry.FloorTop <= geometry.JumpRise);
        Assert.True(SurvivalCourse.Line2 - SurvivalCourse.Line1 <= geometry.JumpRise);
        Assert.True(SurvivalCourse.Line3 - SurvivalCourse.Line2 <= geometry.JumpRise);
        Assert.True(SurvivalCourse.Line1 - platformHalf > 1.5f + geometry.StairsMax.Y, "line 1 must clear the top step");
    }
}
