namespace Breakwater.Content;

/// <summary>The templates of the bodies that the player can have, and of their ragdolls.</summary>
public static class HeroBodies
{
    /// <summary>The factor on the clips of a body whose strides are twice as long.</summary>
    private const float RobotPace = 0.7f;

    /// <summary>In the order of the shop's skins.</summary>
    public static List<SceneObject> Selectable => [.. Heroes.All.Select(Of)];

    /// <summary>The power-up's body: it has every power at once, and its fists and its landings break the ground.</summary>
    public static SceneObject Surge => Template.Of(Heroes.Surge.Name, root =>
    {
        var body = new HeroBody(root, Heroes.Surge, size: 1.25f);
        AnimationController locomotion = body.Locomotion;
        locomotion.useRope = locomotion.EnableClimbWalls = locomotion.UseSuperFly = locomotion.useSuperheroLandings = true;
        locomotion.RDCollInvulOnFly = locomotion.RDExpInvulOnFly = true;
        locomotion.jumpPower = 12f;
        locomotion.SmashPrefab = ExplosionTemplates.Smash;
        body.Helper.Rope = body.Helper.SuperFly = body.Helper.SuperKick = true;
        body.Player.UseSuperLandingExplosion = true;
        body.Player.TriggerSpeed = 14f;
        body.Player.Defence.SetValue(DamageType.MeleeHit, 0.7f);
        body.Player.Defence.SetValue(DamageType.Collision, 0.7f);
    });

    /// <summary>The robot that folds into a car.</summary>
    public static SceneObject Robot => Template.Of(Robots.Player.Name, root =>
    {
        var body = new HeroBody(root, Robots.Player, size: 2f);
        body.Player.IsTransformer = true;
        body.Player.Transformer = Transformation.Add(root, body.Model, isPlayer: true);
        body.Player.HitEffect = HitEffectType.Sparks;
        body.Player.footsteps = [.. VehicleSounds.MechSteps];
        body.Locomotion.advancedSettings.DefaultSpeedMult = RobotPace;
        body.Locomotion.advancedSettings.UnderWaterSpeedMult = RobotPace / 2f;
        body.Locomotion.useSuperheroLandings = true;
        body.Locomotion.jumpPower = 9f;
        body.Locomotion.SmashPrefab = ExplosionTemplates.Smash;
        body.Locomotion.SmashOffset *= 2f;
        body.Helper.CollisionConfigName = "Transformer";
        body.Helper.TransformationControlsPanels = [ControlsType.Car];
    });

    public static SceneObject Of(Look hero) => Template.Of(hero.Name, root => new HeroBody(root, hero).AddOrnaments());

    /// <summary>It has the same nodes as the body's model, and so can take its pose and wear its clothes.</summary>
    public static SceneObject Ragdoll(Look look, float size) => Template.Of($"{look.Name}Ragdoll", root =>
    {
        Figure figure = Dress(root, root, look);
        figure.Wings?.Add<RagdollWingsHelper>();
        RagdollTemplates.Fit(root);
        root.Add<Flotation>();
        root.LocalScale = new Vector3(size);
    });

    /// <summary>The five heroes are built in parts, to change clothes; the other bodies are one mesh.</summary>
    internal static Figure Dress(SceneObject root, SceneObject model, Look look)
    {
        if (!Heroes.All.Contains(look))
            return Figure.Merged(model, look);
        Figure figure = Figure.InParts(model, look);
        figure.Cape?.Add<CloakResetter>();
        HeroWardrobe.Fit(root, figure);
        return figure;
    }
}
