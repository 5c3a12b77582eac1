namespace Game.Vehicle;

// Right of way. The trigger box sees only what is straight ahead, so two vehicles that enter a junction together would each wait for the
// other for ever. Instead a driver announces his crossing, and waits at the mouth while an earlier one is in his way.
public sealed partial class TrafficDriver
{
    /// <summary>Metres from a junction's centre at which a driver asks to cross, and within which it is too late to wait.</summary>
    private const float GiveWayDistance = 19f;
    private const float CommittedDistance = 11f;

    /// <summary>Half the length, in metres, of the gap that a driver wants in the next lane.</summary>
    private const float MergingRoom = 9f;

    /// <summary>
    /// Seconds after which a vehicle that stands in a junction is only an obstacle, and holds up nobody whose way is clear.
    /// </summary>
    private const float StalledTime = 6f;

    /// <summary>Degrees within which two ways count as one, and from which a turn is too tight for a car.</summary>
    private const float SameWayAngle = 35f;
    private const float HairpinAngle = 115f;

    private readonly List<Collider> besideMe = [];

    private Crossing? crossing;

    /// <summary>The link after the present one, chosen early because the right of way depends on it.</summary>
    private (RoadPoint To, int Line)? next;
    private bool givesWay;

    private static List<TrafficDriver> CrossingDrivers => World.Shared<Junctions>().Drivers;

    private (RoadPoint To, int Line) Next => next ??= ChooseNextLink();

    /// <summary>Draws again, a few times, rather than take a hairpin that would swing him across the oncoming lane.</summary>
    private (RoadPoint To, int Line) ChooseNextLink()
    {
        const int Draws = 8;
        for (int draw = 1; ; draw++)
        {
            (RoadPoint from, RoadPoint to, int lane) = (fromPoint, toPoint, line);
            TrafficManager.Instance.GetNextRoute(ref from, ref to, ref lane);
            if (draw == Draws || (toPoint.Point - fromPoint.Point).AngleTo(to.Point - from.Point) < HairpinAngle)
                return (to, lane);
        }
    }

    private void TakeNextLink()
    {
        (fromPoint, (toPoint, line), next) = (toPoint, Next, null);
        TrafficManager.Instance.CalcTargetPoint(fromPoint, toPoint, line, out startLine, out target);
    }

    private void MindJunction(Vector3 position)
    {
        if (crossing is { } own && IsDoneWith(own.Junction, position))
            LeaveJunction();

        bool isArriving = crossing is null && toPoint.RoadLinks.Length > 2 && position.DistanceTo(toPoint.Point) < GiveWayDistance;
        givesWay = isArriving ? roadBlocked || !TryCross() : MustWaitToMerge(position);
    }

    /// <summary>
    /// His lane is about to end, and someone is beside him or coming up in the one that goes on. Only those who already run along that
    /// lane count: he himself, still swinging out of a turn, and whoever queues behind him round the corner are not in it.
    /// </summary>
    private bool MustWaitToMerge(Vector3 position)
    {
        if (toPoint.RoadLinks.Length != 2 || position.DistanceTo(target) > GiveWayDistance || Next.Line >= line)
            return false;
        var heading = Quaternion.Facing(target - startLine);
        Vector3 beside = position + heading * new Vector3(-TrafficManager.Instance.RoadLineSize, 1f, -MergingRoom / 3f);
        besideMe.Clear();
        Physics.OverlapBox(beside, new Vector3(0.3f, 1f, MergingRoom), heading, besideMe, LayerMask.Of(Layer.BigDynamic));
        foreach (Collider other in besideMe)
        {
            if (other.Object.GetAbove<DrivableVehicle>() is { } vehicle && vehicle != drive!.Vehicle &&
                vehicle.Object.Forward.AngleTo(target - startLine) < SameWayAngle)
                return true;
        }
        return false;
    }

    /// <summary>He is through, or has been stopped short of it, by a red light for instance.</summary>
    private bool IsDoneWith(RoadPoint junction, Vector3 position) =>
        position.DistanceTo(junction.Point) > CommittedDistance &&
        (junction == toPoint ? roadBlocked : Vector3.Dot(position - junction.Point, target - startLine) > CommittedDistance);

    private bool TryCross()
    {
        var wanted = new Crossing(toPoint, line, toPoint.Point - fromPoint.Point, Next.To.Point - toPoint.Point);
        foreach (TrafficDriver other in CrossingDrivers)
        {
            if (other.standingTime < StalledTime && other.crossing!.Value.Cuts(wanted))
                return false;
        }

        crossing = wanted;
        CrossingDrivers.Add(this);
        return true;
    }

    private void LeaveJunction()
    {
        CrossingDrivers.Remove(this);
        (crossing, ignored) = (null, null);
    }

    /// <summary>One way through a junction: the lane and direction of arrival, and the direction of leaving.</summary>
    private readonly record struct Crossing(RoadPoint Junction, int Line, Vector3 Arriving, Vector3 Leaving)
    {
        private bool TurnsLeft => Arriving.SignedAngleTo(Leaving, Vector3.Up) < -SameWayAngle;

        public bool Cuts(Crossing other)
        {
            bool follows = Arriving == other.Arriving && Line == other.Line;
            bool passes = Arriving.AngleTo(-other.Arriving) < SameWayAngle && !TurnsLeft && !other.TurnsLeft;
            return Junction == other.Junction && !follows && !passes;
        }
    }

    private sealed class Junctions
    {
        public List<TrafficDriver> Drivers { get; } = [];
    }
}
