/*
 * Builds the objects, collider and animator graph with which a robot changes into a car and back.
 * Add hangs an inactive stage under the robot's body, holding a car and a second figure, and hands
 * it to the Transformer along with the robot's own model. The graph plays two clips of equal
 * length at once, one for the car's panels and the placing of both models, the other for the
 * figure's limbs. The clips find their targets by name, so the names of the stage's children must
 * match those used in them.
 */
namespace Breakwater.Content;

/// <summary>
/// Makes a robot a <see cref="Transformer"/>. In the change the car throws open its doors, rears up and spins, while the robot uncurls
/// from inside it and takes over its wheels. Played backwards, the robot folds away.
/// </summary>
public static class Transformation
{
    private const float Length = 3.54f;
    private const string Car = "Car";
    private const string Robot = "Robot";

    /// <summary>
    /// Built once for each of the two models and shared by every robot that changes into it.
    /// </summary>
    private static readonly Dictionary<VehicleList, AnimatorGraph> Graphs =
        new[] { VehicleModels.HeroTransformer, VehicleModels.EnemyTransformer }.ToDictionary(
            id => id, id => Graph((CarModel)VehicleModels.Of(id)));

    /// <param name="body">The root, which has the animator and the rigid body.</param>
    /// <param name="robotModel">Its child with the figure, already scaled.</param>
    public static Transformer Add(SceneObject body, SceneObject robotModel, bool isPlayer)
    {
        var model = (CarModel)VehicleModels.Of(isPlayer ? VehicleModels.HeroTransformer : VehicleModels.EnemyTransformer);
        SceneObject changing = body.AddChild("Transformation");
        changing.Active = false;
        _ = new BuiltModel(changing.AddChild(Car), [model.OpeningBody, .. model.Wheels.Select(wheel => wheel.Part)], model.Paints[0]);
        // The clip scales the outer object from almost nothing to 1, so the robot's own scale goes
        // on an inner one, where the clip can't overwrite it.
        SceneObject figure = changing.AddChild(Robot).AddChild("Figure");
        Figure.Merged(figure, isPlayer ? Robots.Player : Robots.Enemy);
        figure.LocalScale = robotModel.Scale;
        MotionEffects.Downwash.Build(changing).Object.LocalScale = Vector3.One * 0.6f;
        changing.Add(new Animator { Graph = Graphs[model.Id] });

        // Lifted clear of kerbs, which would otherwise count as being in the way.
        SceneObject room = body.AddChild("TransformationCollider");
        room.Active = false;
        // Only the bottom moves: an outline from 0 to 1.5 high gives a box 1.2 high, centred at
        // 0.9.
        Bounds outline = model.Outline with { Min = model.Outline.Min with { Y = 0.3f } };
        return body.Add(new Transformer
        {
            isPlayer = isPlayer,
            robotModel = robotModel,
            transformationModel = changing,
            transformationCollider = room.Add(new BoxCollider { Center = outline.Center, Size = outline.Size }),
            carPrefab = VehicleTemplates.Of(model.Id),
            carOffset = Vector3.Up * 0.05f,
            SpaceCheckMask = CollisionMatrix.Scenery,
        });
    }

    private static AnimatorGraph Graph(CarModel model)
    {
        var graph = new GraphBuilder($"{model.Id}Transformation");
        var (transformating, direction) = (graph.Bool("Transformating"), graph.Float("SpeedMultipler", initial: 1f));
        Clip panels = Panels(model);
        graph.State("Idle").To(graph.State("Changing", panels).SpeedFrom(direction), transformating, fade: 0f);
        // The limbs have a layer of their own, masked to the skeleton's bones. Both layers start
        // on the same bool and take their speed from the same float, which keeps them in step in
        // either direction.
        GraphLayer limbs = graph.Overlay(new NodeMask(Rig.Bones.Select(Rig.Name)));
        limbs.State("Idle").To(limbs.State("Uncurling", Uncurling()).SpeedFrom(direction), transformating, fade: 0f);
        return graph.Build();
    }

    private static Clip Panels(CarModel model)
    {
        // The two models trade places by scale: the robot starts to grow at 0.6 seconds, as the
        // car starts to shrink, and is full size at 2.2, shortly before the car is down to a
        // hundredth at 2.5. Both finish a whole turn at 2.5, so the robot ends up facing as it
        // began.
        ClipBuilder clip = new ClipBuilder("Panels", Length)
            .Move(Car, (0f, Vector3.Zero), (0.35f, Vector3.Down * 0.1f), (1.1f, new(0f, 1.5f, 0.3f)), (2.5f, new(0f, 2.3f, 0.3f)))
            .Turn(Car, (0.35f, Vector3.Zero), (1.2f, new(-70f, 0f, 0f)), (2.5f, new(-85f, 360f, 0f)))
            .Scale(Car, (0.6f, 1f), (1.4f, 0.62f), (2f, 0.4f), (2.5f, 0.01f))
            .Turn(model.LeftDoor.Name, (0.1f, Vector3.Zero), (0.7f, new(50f, 80f, 0f)))
            .Turn(model.RightDoor.Name, (0.1f, Vector3.Zero), (0.7f, new(50f, -80f, 0f)))
            .Move(Robot, (0.6f, Vector3.Up * 0.6f), (1.9f, Vector3.Up * 0.8f), (2.6f, Vector3.Zero))
            .Turn(Robot, (1.2f, Vector3.Zero), (2.5f, Vector3.UnitY * 360f))
            .Scale(Robot, (0.6f, 0.01f), (1.3f, 0.7f), (2.2f, 1f));
        foreach (Wheel wheel in model.Wheels)
        {
            // Wheels move outwards and down to the car's own zero height: one at (0.8, 0.3, 1.4)
            // goes to (1.52, 0, 1.68).
            Vector3 spread = wheel.Center * new Vector3(1.9f, 0f, 1.2f);
            clip.Move(wheel.Part.Name, (0.2f, wheel.Center), (0.9f, spread))
                .Turn(wheel.Part.Name, (0.2f, Vector3.Zero), (2.5f, Vector3.UnitX * 900f));
        }

        return clip.Build();
    }

    private static Clip Uncurling()
    {
        BodyPose curled = Stances.Stand.Hips(0, 48, -10).Pelvis(46).Spine(40).Head(30).Hands(-4, -14, 24);
        BodyPose spread = Stances.Stand.Hands(52, 12, 0);
        BodyPose landed = Stances.Proud.Hips(0, 66, -8).Pelvis(26).Spine(14).Hands(30, -34, 8);
        // The curl is held until 1.3 seconds, while the robot is still growing inside the car. The
        // last key is at Length, so the figure is standing normally when the change ends.
        return PoseClip.Once("Uncurling", [(0f, curled), (1.3f, curled), (2.1f, spread), (2.7f, landed), (Length, Stances.Stand)]);
    }
}
