/*
 * Checks calculations and small collections against worked examples, the platform's calendar and,
 * where chance is involved, counts over many draws. The random tests run in a fresh world and
 * allow a margin several standard deviations wide.
 */
using Collections.Hybrid.Generic;

namespace Vireon.Tests;

public class UtilComputationTests
{
    [Fact]
    public void RoundingGoesToTheEvenMultipleOrUp()
    {
        // 5 / 2 = 2.5 goes to the even 2 and gives 4, while 7 / 2 = 3.5 goes to 4 and gives 8. A
        // step of 0 returns the value unchanged.
        Assert.Equal([4, 8, 9, -4], [Util.RoundTo(5, 2), Util.RoundTo(7, 2), Util.RoundTo(9, 0), Util.RoundTo(-5, 2)]);
        // A value already on a multiple stays there. -5 gives 0, not the -3 that is the next
        // multiple of 3.
        Assert.Equal([14, 14, 5, 0], [Util.RoundUp(13, 2), Util.RoundUp(14, 2), Util.RoundUp(5, 0), Util.RoundUp(-5, 3)]);
        Assert.Equal([1f, 2f, 1.5f], [Util.RoundTo(1.25f, 0.5f), Util.RoundTo(1.75f, 0.5f), Util.RoundUp(1.25f, 0.5f)]);
    }

    [Fact]
    public void MeansAndMaximaOfNothingAreZero()
    {
        // The maximum of -3 and -1 is 0 as well, so the result does not follow a list below zero.
        Assert.Equal([0f, 2f, 0f, 4f],
            [Util.GetAvg(new List<float>()), Util.GetAvg([1f, 3f]), Util.GetMax([-3, -1]), Util.GetMax([4, 1])]);
        Assert.Equal(Vector2.Zero, Util.GetAvg(new List<Vector2>()));
        Assert.Equal(new Vector2(2, 3), Util.GetAvg([new Vector2(1, 1), new Vector2(3, 5)]));
    }

    /// <summary>
    /// Spaces around the text are allowed. The last two fail on a length that is no multiple of 4
    /// and on padding before the end.
    /// </summary>
    [Theory]
    [InlineData(" QUJD ", true)]
    [InlineData("a+/=", true)]
    [InlineData("QUJ", false)]
    [InlineData("QU=D", false)]
    public void Base64IsRecognised(string text, bool expected) => Assert.Equal(expected, Util.IsBase64String(text));

    /// <summary>
    /// 22 March and 25 April, in the last two cases, are the earliest and latest dates Easter can
    /// have.
    /// </summary>
    [Theory]
    [InlineData(1954, 4, 18)] // These two years need the computus's exceptions.
    [InlineData(1981, 4, 19)]
    [InlineData(2024, 3, 31)]
    [InlineData(2025, 4, 20)]
    [InlineData(2029, 4, 1)]
    [InlineData(2038, 4, 25)]
    [InlineData(2285, 3, 22)]
    public void EasterFallsOn(int year, int month, int day) =>
        Assert.Equal(new DateTime(year, month, day), Util.EasterSunday(year));

    [Fact]
    public void ChineseNewYearAgreesWithTheLunisolarCalendar()
    {
        var calendar = new System.Globalization.ChineseLunisolarCalendar();
        for (int year = 2019; year <= 2039; year++)
            Assert.Equal(calendar.ToDateTime(year, 1, 1, 0, 0, 0, 0), Util.ChineseNewYear(year));
        // The years on either side of the loop both give 5 February.
        Assert.Equal(new DateTime(2018, 2, 5), Util.ChineseNewYear(2018));
        Assert.Equal(new DateTime(2040, 2, 5), Util.ChineseNewYear(2040));
    }

    [Fact]
    public void DaysAreCountedByTheCalendar()
    {
        // Only two minutes apart, but midnight lies between them, which makes a full day in either
        // direction.
        DateTime lateAtNight = new(2025, 2, 28, 23, 59, 0), justAfter = new(2025, 3, 1, 0, 1, 0);
        Assert.Equal((1, -1), (Util.GetDayDiff(justAfter, lateAtNight), Util.GetDayDiff(lateAtNight, justAfter)));
        Assert.Equal(new DateOnly(2025, 3, 1).DayNumber, Util.GetDayCount(justAfter));
    }

    /// <summary>
    /// Fractions are cut off, not rounded. Hours run on past 24 (90061 = 25 * 3600 + 61), and the
    /// short form drops whole hours.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "0:00:59", "0:59")]
    [InlineData(3600, "1:00:00", "0:00")]
    [InlineData(3725, "1:02:05", "2:05")]
    [InlineData(90061, "25:01:01", "1:01")]
    public void ClockTexts(float secs, string hms, string ms) =>
        Assert.Equal((hms, ms), (Util.ConvertToHmsFormatted(secs), Util.ConvertToMsFormatted(secs)));

    [Fact]
    public void ARandomListRepeatsNothingUntilEverythingHasCome() => Fresh.Run<FrameworkWorld>(world =>
    {
        var dealt = Util.GetRandomList(5, 23);
        Assert.Equal(23, dealt.Count);
        // 23 items from 5 are four full rounds and three of a fifth; an item may return only in
        // the next round.
        Assert.All(dealt.Chunk(5), round => Assert.Distinct(round));
        Assert.Equal([0, 1, 2, 3, 4], dealt.Distinct().Order());
        Assert.Empty(Util.GetRandomList(0, 3));

        VireonManager.Settings.DbgVireon = true;
        Util.GetRandomList([7], 2);
        Assert.Equal(["Source List: 7 (Count = 1)\nTarget List: 7 7 (Count = 2)\n".ReplaceLineEndings()], world.Texts());
    });

    [Fact]
    public void AShuffleFavoursNoOrder() => Fresh.Run<FrameworkWorld>(_ =>
    {
        var orders = Enumerable.Range(0, 6000).CountBy(_ =>
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            return string.Concat(list);
        }).ToList();
        Assert.Equal(6, orders.Count);
        // Each of the 6 orders is due 1000 times, with a standard deviation of about 29. Swapping
        // each place with a random one of all three would give some orders 4/27 and others 5/27,
        // or 889 and 1111, both outside the limits.
        Assert.All(orders, order => Assert.InRange(order.Value, 900, 1100));
    });

    [Fact]
    public void AWeightedPickFollowsItsWeightsThroughEdits() => Fresh.Run<FrameworkWorld>(world =>
    {
        var picker = new WRand<string>();
        Assert.Null(picker.GetRand());
        picker.Add("A", 1);
        picker.Add("B", 3);
        // The second A is refused and keeps its weight of 1, so its share is 1 / (1 + 3); a weight
        // of 9 would make it 0.75.
        picker.Add("A", 9);
        world.ExpectError("Could not add KVP<A,9>");
        ShareOfA(0.25);

        picker.Edit("B", 1);
        ShareOfA(0.5);
        picker.Add("C", 7);
        // Three keys of equal weight leave A a third. Once B is gone, A and C share evenly, and
        // the failed calls on B must not disturb that.
        picker.EditAll(2);
        ShareOfA(1 / 3.0);
        picker.Remove("B");
        picker.Remove("B");
        picker.Edit("B", 5);
        world.ExpectError("Could not remove key B");
        world.ExpectError("Could not edit key B");
        ShareOfA(0.5);

        // Over 4000 draws the standard deviation is below 0.008, so 0.03 leaves ample room.
        void ShareOfA(double expected) =>
            Assert.Equal(expected, Enumerable.Range(0, 4000).Count(_ => picker.GetRand() == "A") / 4000.0, 0.03);
    });

    [Fact]
    public void AKeyAddedAgainMovesToTheEnd()
    {
        var map = new LinkedListDictionary<string, int> { ["a"] = 1, ["b"] = 2, ["a"] = 3 };
        // Setting "a" again moves it behind "b"; a list that kept its place would read 3, 2.
        Assert.Equal([2, 3], map.Values);
        // The tuple is evaluated from left to right, so "b" is already gone when it is read. A
        // missing key gives 0 where a Dictionary would throw.
        Assert.Equal((true, false, 0, 1), (map.Remove("b"), map.Remove("b"), map["b"], map.Count));
    }
}
