/*
 * Photographs two walking machines and a robot's transformation as rows of frames. Machines builds
 * each subject and starts its animator, Row advances time and adds a cell per step, and the cells
 * end up on one sheet. Row also destroys the subject, so the next one has the floor to itself.
 */
namespace Breakwater.Tools;

/// <summary>The clips of machines, frame by frame.</summary>
public static class MachineShoot
{
    private const int Frames = 6;

    [Shoot("machines")]
    public static void Machines(Studio studio)
    {
        studio.AddFloor();
        foreach (VehicleList id in new[] { VehicleList.Bigfoot, VehicleList.Spider })
        {
            var machine = new SceneObject("Machine");
            VehicleModels.Of(id).Build(machine);
            Animator legs = machine.Add(new Animator { Graph = VehicleTemplates.Of(id).Require<Animator>().Graph });
            legs.SetTrigger("Up");
            legs.SetFloat("Forward", 1f);
            legs.Evaluate();
            // Skips three seconds, so the row does not begin at the moment "Up" was triggered.
            legs.Evaluate(3f);
            Row(studio, legs, apart: id == VehicleList.Spider ? 0.07f : 0.133f);
        }

        var body = new SceneObject("Robot") { Active = false };
        SceneObject model = body.AddChild("Model");
        model.LocalScale = Vector3.One * 2f;
        SceneObject changing = Transformation.Add(body, model, isPlayer: true).transformationModel;
        // Under its inactive parent the model would not show, so it is detached before it is
        // switched on.
        changing.SetParent(null);
        changing.Active = true;
        changing.Require<Animator>().SetBool("Transformating", true);
        // Twelve frames fill two rows of the six-column sheet.
        Row(studio, changing.Require<Animator>(), apart: 0.3f, Frames * 2);
        studio.Sheet("machines", Frames, aspect: 1f);
    }

    private static void Row(Studio studio, Animator animator, float apart, int frames = Frames)
    {
        studio.Look(new(-7.5f, 3f, 5f), new(0f, 2f, 0f));
        for (int frame = 0; frame < frames; frame++)
            studio.Run(apart).Cell(FormattableString.Invariant($"{(frame + 1) * apart:0.00} s"));
        animator.Object.DestroyNow();
    }
}
