namespace Breakwater.Content;

/// <summary>The states of the hero's graph for getting into, sitting in and leaving vehicles.</summary>
public static class HeroSeatStates
{
    /// <summary>Call it before adding other ways in from any state, and leave the returned states out of those.</summary>
    /// <param name="grounded">Where an exit ends.</param>
    /// <param name="falling">Where a jump from a helicopter ends.</param>
    public static GraphState[] Add(GraphBuilder graph, GraphState grounded, GraphState falling, BoolParameter onGround)
    {
        IntParameter type = graph.Int("VehicleType");
        var (getIn, getOut, startInCar) = (graph.Trigger("GetIn"), graph.Trigger("GetOut"), graph.Trigger("StartInCar"));
        var (isLeft, force, jumpOut) = (graph.Bool("CharacterLeftFromVehicle"), graph.Bool("ForceGet"), graph.Bool("JumpOut"));
        IntParameter motorbike = graph.Int(RidingPosture.Parameter);
        graph.Bool("DeadInCar");
        graph.Bool("out");
        graph.Bool("GetOutHeli");

        // "Left" is seen from in front of the vehicle.
        Motion ByVehicle(Func<CabinClips, Motion> cabin, Func<SaddleClips, Motion> saddle) => Blend.Pick(type,
            ((int)VehicleType.Car, cabin(VehicleClips.Car)),
            ((int)VehicleType.Copter, cabin(VehicleClips.Helicopter)),
            ((int)VehicleType.Motorbike,
                Blend.Pick(isLeft, saddle(VehicleClips.MotorbikeFromRight), saddle(VehicleClips.MotorbikeFromLeft))));

        Motion Riding(SaddleClips saddle) => Blend.Pick(motorbike, VehicleModels.All.Where(model => model.Type == VehicleType.Motorbike)
            .Select(model => ((int)model.Id, (Motion)saddle.Ride(model))));

        GraphState entering = graph.State("GettingIn",
            ByVehicle(cabin => Blend.Pick(force, cabin.PullOut, cabin.Enter), saddle => Blend.Pick(force, saddle.Seize, saddle.Mount)));
        GraphState seated = graph.State("Seated", ByVehicle(cabin => cabin.Sit, Riding));
        GraphState leaving = graph.State("GettingOut", ByVehicle(cabin => cabin.Exit, saddle => saddle.Dismount));
        GraphState bailing = graph.State("Bailing", VehicleClips.Car.Bail);
        GraphState skydiving = graph.State("Skydiving", VehicleClips.Helicopter.Skydive);

        Guard jumps = getOut & jumpOut & isLeft;
        graph.FromAny(bailing, jumps & type.Is((int)VehicleType.Car), fade: 0.05f);
        graph.FromAny(skydiving, jumps & type.Is((int)VehicleType.Copter), fade: 0.05f);
        graph.FromAny(leaving, getOut | startInCar, fade: 0f);
        graph.FromAny(entering, getIn, fade: 0.15f);
        entering.Then(seated, fade: 0.35f);
        leaving.Then(grounded, fade: 0.15f, after: 0.95f);
        bailing.To(grounded, onGround, after: 1.2f).Then(falling, after: 1.2f);
        skydiving.Then(falling, fade: 0f);
        return [entering, seated, leaving, bailing, skydiving];
    }
}
