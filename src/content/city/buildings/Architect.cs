/*
 * Turns a lot into a structure by handing Structure a function that works in the lot's own frame,
 * picks a builder by district and then adds shops on the corner flanks. The builders and the
 * choices here draw from the same random stream, so an added or moved draw changes what is drawn
 * after it.
 */
namespace Breakwater.Content;

/// <summary>Chooses the building for a lot by its district.</summary>
internal static class Architect
{
    private static readonly Vector2 TownCenter = new(-265f, 90f);

    public static Structure Design(Lot lot) => new(lot.Center, mason =>
    {
        using var frame = mason.On(lot.Center.X, lot.Center.Y, lot.Yaw);
        var plan = new Vector2(lot.Width, lot.Depth);
        switch (lot.District)
        {
            // The chance is drawn only for Downtown lots. The 14 % that fail it fall through to
            // the tenements below.
            case District.Downtown when mason.Random.Chance(0.86f):
                OfficeTower.Build(mason, plan, TowerFloors(mason, lot));
                break;
            case District.Downtown or District.Brickside:
                Tenement.Build(mason, plan, mason.Random.Range(3, 9));
                break;
            case District.OldTown:
                Townhouse.Build(mason, plan);
                break;
            case District.LanternQuarter:
                Townhouse.BuildTeahouse(mason, plan);
                break;
            case District.Docks:
                Warehouse.Build(mason, plan);
                break;
            case District.Suburbs:
                Cottage.Build(mason, plan);
                break;
            default:
                SeasideHotel.Build(mason, plan, mason.Random.Chance(0.25f) ? mason.Random.Range(9, 15) : mason.Random.Range(2, 7));
                break;
        }

        // Corner shops go on the lot's edge, so a district belongs here only if its buildings fill
        // the lot. Cottages and hotels stand back from it.
        if (lot.District is District.Downtown or District.Brickside or District.LanternQuarter)
            DressCorners(mason, lot);
    });

    private static void DressCorners(Mason mason, Lot lot)
    {
        foreach (int flank in lot.Corners)
        {
            // Turned this way, the flank's wall counts as a front. Width and depth are swapped to
            // match, which suits odd quarter turns.
            using var turned = mason.At(Vector3.Zero, flank * 90f);
            Storeys.Shops(
                mason, new Vector2(lot.Depth, lot.Width), lot.District == District.LanternQuarter ? SignBoards.Eateries : SignBoards.Shops);
        }
    }

    /// <summary>The skyline peaks at the centre of town.</summary>
    private static int TowerFloors(Mason mason, Lot lot)
    {
        // 23 at the centre and 20 at a distance of 100, where a tower gets 12 to 20 floors.
        float peak = Maths.Lerp(23f, 17f, lot.Center.DistanceTo(TownCenter) / 200f);
        return Maths.RoundToInt(peak * mason.Random.Range(0.6f, 1f));
    }
}
