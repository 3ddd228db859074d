/*
 * Tests how many disciples a place holds and how joining and leaving change its id list and are
 * announced on the event bus.
 */
using Utility;
using static Vellomir.Tests.Model.Explore.ExploreFixture;

namespace Vellomir.Tests.Model.Explore;

public sealed class PlaceEntityTests
{
    [Fact]
    public void Only_the_sects_own_seat_holds_more_than_one_disciple()
    {
        foreach (var type in Enum.GetValues<PlaceType>())
        {
            var place = new PlaceEntity(type, 1);
            var room = type == PlaceType.MainSect ? 99 : 1;
            Assert.Equal(room, place.GetHeroMaxCount());
            // Fills the place to one below its limit: 98 ids for the main seat, none for the other
            // types, where the range is empty. The id added next takes the last room.
            place.heroIDs.AddRange(Enumerable.Range(1, room - 1).Select(i => (ulong)i));
            Assert.True(place.CanJoinHero());
            place.heroIDs.Add(1000);
            Assert.False(place.CanJoinHero());
        }
    }

    [Fact]
    public void A_disciple_joins_and_leaves_once_each_and_both_are_announced()
    {
        using var game = new Headless();
        var joined = Heard(EventID.HeroJoinPlace);
        var left = Heard(EventID.HeroLeavePlace);
        var at = new Int3(2, -1, -1);
        var place = new PlaceEntity(PlaceType.City, 1) { point = at };

        place.HeroJoin(5);
        place.HeroJoin(5);
        // An id that is not there leaves the list alone and announces nothing.
        place.HeroLeave(6);
        // Joining does not ask whether there is room; the caller asks first.
        place.HeroJoin(8);

        Assert.Equal([5ul, 8ul], place.heroIDs);
        // Each payload holds the place's point and then the disciple's id; the second join of 5 is
        // missing because he was already in.
        Assert.Equal(
            [
                [at, 5ul],
                [at, 8ul],
            ],
            joined
        );
        Assert.Empty(left);

        place.HeroLeave(5);
        place.HeroLeave(5);
        Assert.Equal([8ul], place.heroIDs);
        Assert.Equal(
            [
                [at, 5ul],
            ],
            left
        );
        Assert.Empty(game.Errors);
    }
}
