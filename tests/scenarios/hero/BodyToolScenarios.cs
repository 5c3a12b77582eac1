/*
 * Tries the less travelled handling of the hero's body: rescue from inside buildings and walls, a
 * special ragdoll, a second animator, a sample walker and swapped models. Each scenario brings
 * about the odd state by hand, by moving the hero, adding a component or replacing a setting, then
 * lets frames pass and checks the outcome. References to the old parts are taken before a swap or
 * a death, because afterwards they can't be reached through the hero.
 */
namespace Breakwater.Tests;

/// <summary>What the city holds in reserve, or keeps for its makers.</summary>
public sealed class BodyToolScenarios
{
    [Fact]
    public void AHeroWhoEndsUpInsideABuildingIsPutOutOnOpenGround()
    {
        using var play = Playthrough.InCity(at: Places.ClimbingWall);
        // Eight units ahead of the climbing wall lies inside the building, and the wait gives the
        // rescue time to act.
        play.StandAt(Places.ClimbingWall.Moved(ahead: 8f)).Wait(1.5f);
        // A small sphere one unit above the feet must touch no scenery, which shows that the hero
        // has left the walls.
        Assert.Equal(0, Physics.OverlapSphere(play.Position + Vector3.Up, 0.2f, null, CollisionMatrix.Scenery));
        Assert.True(play.Locomotion.AnimOnGround);
    }

    [Fact]
    public void AFallingBodyThatSkipsPastAWallIsPutBack()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        Places.Harbour.Moved(ahead: 3f).Mark("Wall").Add(new BoxCollider { Size = new Vector3(10f, 10f, 0.1f) });
        // The hero is moved six units in one step, past a wall 0.1 thick that stands at three, so
        // he never touches it on the way.
        play.Press(Key.Space).Hero.Object.Position += Places.Harbour.Forward * 6f;
        // The distance is measured along the forward direction only: 6 right after the skip, and
        // between 2 and 3 once he is back on the near side.
        Assert.InRange(Vector3.Dot(play.Frames(3).Position - Places.Harbour.Position, Places.Harbour.Forward), 2f, 3f);
    }

    [Fact]
    public void AKindOfDeathCanHaveARagdollOfItsOwnWhichGoesBackAfterwards()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        SceneObject stone = HeroBodies.Surge.Require<Player>().Ragdoll;
        // The replacement is tied to energy damage, so the hit below must be of that type to bring
        // it out.
        PlayerDieManager.Instance.RagdolChangers = [new() { LastHitDamageType = DamageType.Energy, ChangedRagdoll = stone }];
        play.Hero.OnHit(DamageType.Energy, null, 1000f, play.Position, Vector3.Forward);
        SceneObject corpse = play.Hero.CurrentRagdoll!;
        Assert.Same(stone, PoolManager.Instance.PrefabOf(corpse));
        play.Until(() => !play.Hero.Dead);
        // The pool names a prefab only while the copy is in use, so null shows that the corpse has
        // gone back.
        Assert.Null(PoolManager.Instance.PrefabOf(corpse));
    }

    [Fact]
    public void ABodyWithASecondAnimatorHandsItThePanThrowAndCanTakeAnothersPose()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        // Added switched off, so that it can be on later only because the throw was handed to it.
        Animator skeleton = play.Hero.rootModel.Add(new Animator { Enabled = false });
        PlayerManager.Instance.characterProps.metarigAnimator = skeleton;
        AnimationController.FrypanCounter();
        PlayerControlsSetup.instance!.FrypanPower();
        Assert.True(skeleton.Enabled && !play.Locomotion.MainAnimator.Enabled);

        SceneObject statue = Places.Harbour.Moved(ahead: 2f).Mark("Statue");
        SceneObject head = Rig.Build(statue)[Bone.Head];
        play.Hero.BakeRootModelOnPose(statue);
        Assert.InRange(new Skeleton(play.Hero.rootModel)[Bone.Head].Position.DistanceTo(head.Position), 0f, 0.001f);
    }

    [Fact]
    public void TheClickToMoveSampleWalksToItsTarget()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        Vector3 goal = Places.Harbour.Moved(ahead: 8f, right: 5f).Position;
        // The hero's own control is switched off, leaving the added controller alone to move the
        // body.
        play.Hero.Enabled = false;
        play.Hero.Object.Add<AIController>().SetTarget(goal);
        Assert.InRange(play.Wait(4f).Position.DistanceTo(goal), 0f, 1.5f);
    }

    [Fact]
    public void ABodyGivenNewModelsKeepsWhatItHoldsAndStillRuns()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        PlayerManager.Instance.SwitchPlayer(HeroBodies.Robot);
        var helper = play.Hero.Object.Require<PlayerSetuperHelper>();
        (SceneObject old, SceneObject changing) = (play.Hero.rootModel, play.Hero.Transformer.transformationModel);
        // Taken before the swap, to check that the hook has moved over to the new model.
        SceneObject hook = play.Locomotion.rope.HookPlaceholder;

        SceneObject model = PlayerSetuper.SwitchModel(helper, Template.Of("Spare", root => Figure.Merged(root, Robots.Enemy)), old);
        // The same model is passed as both the new and the old one: a copy takes its place and it
        // is itself destroyed, as the last check shows.
        PlayerSetuper.SwitchTransformationModel(helper, changing, changing);
        // With the old model gone, anything still hanging from it would be lost, so the running
        // and the hook are tested only after this.
        old.Destroy();
        Assert.True(play.Down(Key.W).Wait(0.5f).TravelInASecond().Length() > 3f);
        Assert.True(hook.IsWithin(model) && play.Hero.Transformer.robotModel == model);
        Assert.True(!changing.IsAlive() && play.Hero.Transformer.transformationModel.IsAlive());
    }
}
