/// <summary>Lets Esc click the button beside it. Only one answers a press: the one shown last that no modal panel covers.</summary>
public sealed class BackButton : Component
{
    /// <summary>Switched off by screens that must not be left by the key.</summary>
    public static bool BackButtonsActive
    {
        get => World.Shared<BackKey>().Active;
        set => World.Shared<BackKey>().Active = value;
    }

    private static List<Button> s_Buttons => World.Shared<BackKey>().Buttons;

    public static void ChangeBackButtonsStatus(bool active) => BackButtonsActive = active;

    protected override void OnEnabled() => s_Buttons.Add(Object.Require<Button>());

    protected override void OnDisabled() => s_Buttons.Remove(Object.Require<Button>());

    private sealed class BackKey
    {
        // The interface hears the keys first, and forgets the last frame's claims as it does.
        private readonly UiSystem ui = UiSystem.Current;

        public BackKey() => World.Current.On(Phase.Input, Listen);

        public bool Active { get; set; } = true;

        public List<Button> Buttons { get; } = [];

        private void Listen()
        {
            if (!Active || !Keyboard.Current.WasPressed(Key.Escape))
                return;
            if (Buttons.FindLast(Hears) is { } button && ui.Take(Key.Escape))
                button.OnPointerClick(new PointerEvent { FromKey = true });
        }

        private bool Hears(Button button) => ui.KeysReach(button.Object);
    }
}
