/*
 * Lays the hint's frames over the control it explains and fills in the texts. StartTraining calls
 * it before the hint itself starts, and TrainingEnd hides the panel and the hint again.
 */
namespace Game.GlobalComponent.Training;

public sealed partial class TrainingManager
{
    public SceneObject TrainingPanel = null!;
    public Label MessageText = null!;
    public Label ToContinueMessageText = null!;

    /// <summary>The frames that are laid over the control. The first takes on the control's own picture, if it has one.</summary>
    public Widget[] Pointers = [];

    private void ShowOverlay(TrainingBase training)
    {
        TrainingPanel.Active = true;
        training.Object.Active = true;
        MessageText.Text = training.ObjectDescription;
        ToContinueMessageText.Text = training.GetContinueMessage();

        // The layout runs after the activation and the new texts, so that ScreenRect is measured
        // from their final places.
        UiSystem.Current.LayOut();
        Rect control = training.ObjectForActive.ScreenRect;
        foreach (Widget frame in Pointers)
        {
            frame.Pivot = Anchor.Center;
            // Screen pixels become canvas units, then grow by the hint's share: 200 pixels at a
            // scale of 2 with 0.1 extra give 110.
            frame.Size = control.Size / Canvas.ScreenScale * (1f + training.AdditionalPointerScalling);
            frame.Object.Position = new Vector3(control.Center, 0f);
        }

        Picture? own = training.ObjectForActive.Object.Get<Picture>();
        Picture pointerImage = Pointers[0].Object.Require<Picture>();
        // A control without a picture or sprite switches the first frame's picture off.
        pointerImage.Enabled = own?.Sprite is not null;
        pointerImage.Sprite = own?.Sprite;
        pointerImage.KeepAspect = own?.KeepAspect ?? true;
    }
}
