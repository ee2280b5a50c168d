/*
 * Tests how natural sun is timed, dropped, collected and counted. The first tests call SunManager
 * directly for the longest interval of a scenery, the effect of board entries and the wait before
 * the next sun. The others run a Battlefield frame by frame and follow a sun through its tracks,
 * from falling to resting to flying to the counter, where its points are added. An interval of 0
 * means that no natural sun falls.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Manager;

public class SunManagerTests
{
    /// <summary>
    /// Entries are chosen by default, so a test names select only when it wants one that is not.
    /// </summary>
    static BoardEntry Entry(BoardEntryType type, bool must = false, bool select = true) =>
        new() { boardEntryType = type, must = must, select = select };

    /// <summary>
    /// The last two rows use numbers outside the named sceneries and expect 0, the same as night,
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(SenarioState.Daytime, 8)]
    [InlineData(SenarioState.Night, 0)]
    [InlineData(SenarioState.Snowfield, 16)]
    [InlineData(SenarioState.Twilight, 12)]
    [InlineData(SenarioState.DarkSnowfield, 24)]
    [InlineData((SenarioState)11, 0)]
    [InlineData((SenarioState)(-1), 0)]
    public void Each_scenery_has_its_longest_interval(SenarioState scene, float longest) =>
        Assert.Equal(longest, SunManager.GetMaxSunFallTime(scene));

    [Fact]
    public void Chosen_entries_halve_or_stop_natural_sun_in_any_order()
    {
        var sun = new SunManager();
        var config = new BoardConfig();
        config.boardEntries.Add(Entry(BoardEntryType.Half_NatureSun));
        config.boardEntries.Add(Entry(BoardEntryType.Half_NatureSun, select: false));
        sun.SetMaxSunFallTime(config, null);
        // Half the sun means twice the wait: 16 is the daytime 8 doubled once. The second halving
        // entry is not chosen and adds no further doubling.
        Assert.Equal(16, sun.sunFallTimeMax);

        // A compulsory entry counts even though it is not selected. Stopping wins over halving
        // whether it stands first, as here, or last, as after the Reverse below.
        config.boardEntries.Insert(0, Entry(BoardEntryType.No_NatureSun, must: true, select: false));
        sun.SetMaxSunFallTime(config, null);
        Assert.Equal(0, sun.sunFallTimeMax);
        config.boardEntries.Reverse();
        sun.SetMaxSunFallTime(config, null);
        Assert.Equal(0, sun.sunFallTimeMax);

        sun.SetMaxSunFallTime(null, null);
        Assert.Equal(0, sun.sunFallTimeMax);
    }

    [Fact]
    public void Intervals_start_at_half_the_longest_and_grow_a_second_per_sun()
    {
        var sun = new SunManager { sunFallTimeMax = 16 };
        // The wait is half the longest plus one second per fallen sun plus a random part of up to
        // a second: 8 to 9 at first, 11 to 12 after three. After eight it would be 16 to 17 and is
        // cut to 16. The loop repeats the draw because one value could fit by chance.
        for (var i = 0; i < 50; i++) Assert.InRange(sun.GetNextSunFallTime(), 8, 9);
        sun.sunFallCount = 3;
        for (var i = 0; i < 50; i++) Assert.InRange(sun.GetNextSunFallTime(), 11, 12);
        sun.sunFallCount = 8;
        for (var i = 0; i < 50; i++) Assert.Equal(16, sun.GetNextSunFallTime());
        Assert.Equal(0, new SunManager().GetNextSunFallTime());
    }

    [Fact]
    public void A_natural_sun_falls_lands_picks_itself_up_and_is_counted()
    {
        using var field = new Battlefield();
        var start = field.Sun.sunPoint;
        field.Run(1f / 60);
        // The first wait is drawn from 4 to 5 seconds, half of 8 plus the random second. The lower
        // bound is 3.9 because the frame just run may already have been taken off.
        Assert.InRange(field.Sun.sunFallTime, 3.9f, 5);
        Assert.True(field.RunUntil(() => field.Sun.suns.Count == 1, 5.1f));
        var sun = field.Sun.suns[0];
        Assert.Equal(1, field.Sun.sunFallCount);
        // One sun has fallen, so the new wait is a second longer than the first: 4 + 1 to 5 + 1.
        Assert.InRange(field.Sun.sunFallTimeOnce, 5, 6);
        Assert.InRange(field.Banks.sunFallStrip_content!.FillAmount, 0, 0.05f);
        Assert.InRange(sun.Node.Position.Y, 330, 360);
        Assert.InRange(sun.Node.Position.X, -540, 400);

        Assert.True(field.RunUntil(() => sun.movementTracks == Project.TrackResting, 8));
        Assert.InRange(sun.Node.Position.Y, sun.endPosition.Y - 2, sun.endPosition.Y);
        // The two runs bracket the rest on the ground: after 0.35 seconds the sun still lies
        // there, and by 0.45 it has set off for the counter.
        field.Run(0.35f);
        Assert.Equal(Project.TrackResting, sun.movementTracks);
        field.Run(0.1f);
        Assert.Equal(Project.TrackToCounter, sun.movementTracks);
        Assert.Equal(Battlefield.SunBankAt + new Vector3(0, 12, 0), sun.endPosition);

        Assert.True(field.RunUntil(() => sun.IsDestroyed, 3));
        Assert.Equal(start + 50, field.Sun.sunPoint);
        // Checks for this sun only, since a second one may have begun to fall while the first was
        // on its way.
        Assert.DoesNotContain(sun, field.Sun.suns);
        // The counter text is refreshed by a frame, not by the change of points, so one more frame
        // runs before it is read.
        field.Run(1f / 60);
        Assert.Equal((start + 50).ToString(), field.Banks.sunPointText!.Value);
    }

    [Fact]
    public void While_paused_no_sun_falls_or_picks_itself_up_but_the_counter_follows()
    {
        using var field = new Battlefield();
        // Thrown by hand, so there is a resting sun to watch without waiting for a natural one.
        var landed = field.Throw(ProjectType.Sun, new Vector3(0, 100, 0));
        Assert.True(field.RunUntil(() => landed.movementTracks == Project.TrackResting, 1));
        Assert.Equal(Project.TrackResting, landed.movementTracks);

        field.Board.gamePause = true;
        var left = field.Sun.sunFallTime;
        field.Sun.AddSunpoint(25);
        // The flag alone, with the clock still running, so that only the manager's own gate holds the sun.
        field.Run(5);
        Assert.Equal(left, field.Sun.sunFallTime);
        Assert.Single(field.Sun.suns);
        // Without the pause the sun would have left the ground within half a second; here it still
        // rests after five.
        Assert.Equal(Project.TrackResting, landed.movementTracks);
        Assert.Equal(field.Sun.sunPoint.ToString(), field.Banks.sunPointText!.Value);
    }

    [Fact]
    public void A_night_drops_no_sun_and_leaves_the_strip_alone()
    {
        using var field = new Battlefield(SenarioState.Night);
        field.Run(30);
        Assert.Empty(field.Sun.suns);
        Assert.Equal(0, field.Sun.sunFallCount);
        Assert.Equal(0, field.Banks.sunFallStrip_content!.FillAmount);
    }

    [Fact]
    public void Prices_may_take_sun_below_zero_and_clicks_find_the_first_sun_not_flying()
    {
        using var field = new Battlefield();
        field.Sun.sunPoint = 50;
        field.Sun.SubSunpoint(75);
        Assert.Equal(-25, field.Sun.sunPoint);

        // This sun lies exactly under the click but is already on its way to the counter, so it
        // must be passed over. The other two are equally far away, and the one created first wins.
        var flying = field.Drops.CreateProject(Project.TrackFalling, 0, Vector3.Zero)!;
        var first = field.Drops.CreateProject(Project.TrackFalling, 0, new Vector3(10, 0, 0))!;
        field.Drops.CreateProject(Project.TrackFalling, 0, new Vector3(-10, 0, 0));
        flying.movementTracks = Project.TrackToCounter;
        Assert.Same(first, field.Sun.TouchSun(Vector3.Zero));
        Assert.Null(field.Sun.TouchSun(new Vector3(200, 0, 0)));
    }
}
