/*
 * Plays through rides, crashes, a ditching and a night drive, and leaves pictures and lines of
 * notes to be looked at by eye. It asserts nothing, so a run fails only when something it calls
 * throws. Bikes and Others take several vehicles through one playthrough, and so have to clear the
 * road and put the hero back on it between them.
 */
namespace Breakwater.Tests;
public sealed class Scratch
{
    /// <summary>
    /// Appends, so the notes of successive runs pile up in one file. The folder must exist already,
    /// since AppendAllText creates the file but not its directory.
    /// </summary>
    static void Note(string s) => File.AppendAllText("/tmp/review8/notes.txt", s + "\n");
    [Fact]
    public void Bikes()
    {
        using Playthrough play = Driving.OnEmptyBoulevard();
        foreach (var id in new[] { VehicleList.ShadowFighter, VehicleList.MotoCrosser, VehicleList.NimbusOver9K, VehicleList.Bike })
        {
            play.StandAt(Places.Boulevard.Moved(right: -3f));
            var bike = play.Board(id);
            play.Wait(2f).MoveMouse(new Vector2(450f, 0f)).Wait(0.3f).Picture($"pose-{id}").MoveMouse(new Vector2(-450f, 0f));
            play.Down(Key.W).Wait(1f).Down(Key.Down);
            // Lifting the front wheel gives a negative pitch. The lowest of twenty samples over 2
            // s is kept, and starting at 0 means a bike that never rears up is noted as 0.
            float least = 0;
            for (int i = 0; i < 20; i++) { play.Wait(0.1f); least = MathF.Min(least, Maths.AngleBetween(0, bike.Object.Angles.X)); }
            Note($"{id} wheelie {least} driving {play.IsDriving()} speed {bike.Speed()}");
            play.Up(Key.Down, Key.W).Wait(1f);
            // A rider may have been thrown during the wheelie, and only one still in the saddle
            // can brake and get out.
            if (play.IsDriving()) play.Down(Key.S).Until(() => bike.Speed() < 1f).Up(Key.S).GetOut();
            play.Wait(6f);
            bike.DestroyVehicle();
        }
    }
    [Fact]
    public void Heli()
    {
        using Playthrough play = Driving.OnEmptyBoulevard();
        var h = play.Park(VehicleList.Helicopter, ahead: 3f);
        play.GetIn().Strip("heli-in", apart: 0.3f);
        play.Down(Key.Space).Until(() => h.Object.Position.Y > 30f, within: 25f).Up(Key.Space).Down(Key.W).Wait(3f).Down(Key.MouseLeft).Strip("heli-fire", frames: 4, apart: 0.05f).Up(Key.W, Key.MouseLeft).Wait(4f);
        h.Object.Position = Places.DeepWater.Position + Vector3.Up * 8f;
        play.Down(Key.C).Until(() => h.WaterSensor!.InWater).Up(Key.C).Wait(2f).Picture("heli-ditched");
        Note($"heli y {h.Object.Position.Y} deep {h.DeepInWater}");
        play.Wait(4f).GetOut().Wait(5f).Picture("heli-left");
        Note($"after: hero {play.Position} swim {play.Hero.IsSwiming} dead {play.Hero.Dead} enabled {play.Hero.Enabled} heli {h.Object.Position}");
    }
    [Fact]
    public void Night()
    {
        using var play = Playthrough.InMenu().PlayFromMenu(night: true);
        // The streets are emptied only after the 70 s have passed and the hero has been moved; the
        // density set below then brings traffic back for the pictures.
        play.Wait(70f).StandAt(Places.Boulevard.Moved(right: -3f)).Wait(2f).WithEmptyStreets();
        play.Board(VehicleList.Taxi);
        play.Traffic.ChangeTrafficDensity(10);
        play.Wanted(1).Hold(Key.W, 1.5f).Wait(2f).Picture("night").Wait(3f).Picture("night2");
    }
    [Fact]
    public void Others()
    {
        using Playthrough play = Driving.OnEmptyBoulevard();
        var car = play.Board(VehicleList.Taxi);
        // The wall is 100 m long and centred 60 m ahead, so it runs from 10 to 110 m in front of
        // the car and 2 m to its left. Steering left with A at speed therefore scrapes along it.
        Driving.Wall(car.Object.PointToWorld(new Vector3(-2f, 0.4f, 60f)), new Vector3(0.4f, 0.8f, 100f));
        play.Down(Key.W).Wait(3f).Down(Key.A).Wait(0.4f).Strip("scrape", frames: 4, apart: 0.12f).Up(Key.A, Key.W).Hold(Key.S, 1.5f);
        car.GetVehicleStatus().Die();
        play.Strip("death", apart: 0.25f);
        play.Until(() => !play.Hero.Dead && play.Hero.IsRunning, within: 20f).Wait(6f).StandAt(Places.Boulevard.Moved(right: -3f));
        var c2 = play.Board(VehicleList.Alpine);
        play.Down(Key.W).Until(() => c2.Speed() > 60f).GetOut().Up(Key.W).Strip("bail", apart: 0.2f).Until(() => play.Hero.IsRunning).Wait(6f);
        play.StandAt(Places.Boulevard.Moved(right: -3f));
        var b = play.Board(VehicleList.ShadowFighter);
        // One metre thick and centred 3 m ahead, the wall has its near face 2.5 m from the bike,
        // which reaches it almost at once at 16 m/s.
        var wall = Driving.Wall(b.Object.PointToWorld(new Vector3(0f, 0.5f, 3f)), new Vector3(3f, 1f, 1f));
        b.MainRigidbody.Velocity = b.Object.Forward * 16f;
        play.Strip("thrown", apart: 0.25f).Until(() => play.Hero.IsRunning).Wait(6f);
        // The wall stands on the same stretch of road that the next vehicles use, so it goes along
        // with the bike.
        b.DestroyVehicle(); wall.DestroyNow();
        play.StandAt(Places.Boulevard.Moved(right: -3f));
        b = play.Park(VehicleList.ShadowFighter); play.Wait(4f); Note($"reused bike up {b.Object.Up.Y}"); b.DestroyVehicle();
        var mech = play.Board(VehicleList.Bigfoot);
        play.MoveMouse(new Vector2(750f, 0f)).Wait(0.3f).Picture("mech");
    }
}
