/*
 * Builds a bar and a refill dialog for health and for stamina, then connects them to the player.
 * Bar comes first in each case, because the dialog's two answers are methods of the StatBar that
 * it returns. The player's stat receives the bar last, when its dialog is already in place. Both
 * bars share one blinking graph.
 */
namespace Breakwater.Content;

/// <summary>The health and stamina bars, each with the refill that it offers when it runs low.</summary>
public static class VitalBars
{
    private static readonly AnimatorGraph Blinking = BuildBlinking();

    public static void Build(Hud hud, Player player)
    {
        StatBar health = Bar(hud, StatBar.HealthBarName, Icons.Health, Theme.Coral);
        health.healthIncreaseVideo = Offer(
            hud, "HealthOffer", "BADLY HURT", Icons.Health, "Watch a video to get all of your health back.",
            health.HealthRefill, health.ExitHealthPanel);
        player.Health.StatDisplay = health;

        StatBar stamina = Bar(hud, StatBar.StaminaBarName, Icons.Energy, Theme.Sun);
        stamina.staminaIncreaseVideo = Offer(
            hud, "StaminaOffer", "OUT OF BREATH", Icons.Energy, "Stand still to recover, or watch a video to refill at once.",
            stamina.StaminaRefill, stamina.ExitStaminaPanel);
        player.stats.stamina.StatDisplay = stamina;
    }

    private static StatBar Bar(Hud hud, string name, Sprite icon, Color color)
    {
        Slider slider = hud.Vital(name, icon, color);
        // Lies over the whole slider with zero alpha, so it stays unseen until the graph raises
        // it.
        Picture flash = slider.Picture("Blink", Theme.Pill, Color.White.WithAlpha(0f)).Fill().Floating().Animated(Blinking);
        return slider.Add(new StatBar { BarColor = color, BlinkingAnimator = flash.Animator() });
    }

    /// <summary>It lies in the panel of play, so that the death screen takes it away together with the bar that pauses for it.</summary>
    private static SceneObject Offer(Hud hud, string name, string title, Sprite icon, string text, Action accept, Action decline)
    {
        // A canvas with its own sort order lifts the dialog over its neighbours although it stays
        // their sibling.
        const int AboveTheHud = 5;
        DialogBox dialog = hud.Game.Dialog(name, title).With(new Canvas { SortOrder = AboveTheHud }).Hidden();
        dialog.Body.Icon(icon, 130f);
        dialog.Body.Paragraph(text);
        StackLayout answers = dialog.Body.Row("Answers");
        answers.Button("No thanks", decline, Tone.Quiet).ClosesOnEsc().Grows();
        answers.Button("Refill", accept, Tone.Accept, Icons.Video).Grows();
        return dialog.Object;
    }

    /// <summary>
    /// Rests in Dark until the Blink trigger, plays Lit once and falls back to Dark. The fades are
    /// zero because the clip itself begins and ends at alpha 0.
    /// </summary>
    private static AnimatorGraph BuildBlinking()
    {
        var graph = new GraphBuilder("StatBlink");
        GraphState dark = graph.State("Dark", Flash("Dark", 0f));
        dark.To(graph.State("Lit", Flash("Lit", 0.75f)).Then(dark, fade: 0f), graph.Trigger("Blink"), fade: 0f);
        return graph.Build();

        // With a peak of 0.75 the alpha goes from 0 to 0.75 in 0.08 seconds and is back at 0 by
        // 0.45. A peak of 0 holds it at nothing, which is what Dark needs.
        static Clip Flash(string name, float peak) => new ClipBuilder(name, 0.45f)
            .Drive<Picture>("", (flash, alpha) => flash.Alpha = alpha, (0f, 0f), (0.08f, peak), (0.45f, 0f)).Build();
    }
}
