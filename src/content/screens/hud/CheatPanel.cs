/*
 * Builds a page of test buttons over the pause menu, with a tile that opens it. The managers
 * behind the buttons sit on the HUD's root, which is never hidden, so they outlive the closing of
 * the page. Buttons wrapped in InPlay close the page and resume play before they act, while the
 * others leave it open for another click.
 */
namespace Breakwater.Content;

/// <summary>The developers' page of the pause menu, and their frame counter. Neither shows in a release.</summary>
public static class CheatPanel
{
    public static void Build(Hud hud)
    {
        DialogBox page = hud.OverPause("Cheats", 1550f);
        // CheatManager gets the tile, not the page, so the tile is what it can show or hide as the
        // way in.
        var cheats = hud.Root.Add(new CheatManager { cheatPanel = hud.PauseTile("Cheats", Icons.Wrench, page.Show).Object });
        TestsHelper tests = hud.Root.Add(new TestsHelper());
        // Four columns of 350 take 1400 of the page's 1550. The 17 entries make four full rows and
        // one more.
        GridLayout grid = page.Body.Grid("Buttons", 350f, Theme.ButtonHeight, columns: 4);
        grid.Button("Experience", cheats.AddExperience, icon: Icons.Experience);
        grid.Button("Health", cheats.AddHealth, icon: Icons.Health);
        grid.Button("Stamina", CheatManager.ResetStamina, icon: Icons.Energy);
        grid.Button("Money", cheats.AddMoney, icon: Icons.Cash);
        grid.Button("Gems", cheats.AddGems, icon: Icons.Gem);
        grid.Button("Weapon fund", cheats.GetWeapon, icon: Icons.Pistol);
        grid.Button("Finish task", InPlay(CheatManager.CompleteTask), icon: Icons.Flag);
        grid.Button("Go to mark", InPlay(CheatManager.Teleport), icon: Icons.Pin);
        grid.Button("Ready help", TestsHelper.HelpfulAds, icon: Icons.Video);
        grid.Button("List items", TestItemSystem.ShowAllItems, icon: Icons.Journal);
        grid.Button("Busy log", InPlay(hud.Root.Add(new TestUI()).Work), icon: Icons.Chat);
        PlayerSwitchTest bodies = hud.Root.Add(new PlayerSwitchTest { NewPlayerPref = HeroBodies.Robot });
        grid.Button("Be a robot", InPlay(bodies.StartTest), icon: Icons.Mech);
        grid.Button("Be yourself", InPlay(PlayerSwitchTest.StopTest), icon: Icons.Person);
        // A plain panel with no click handler given here: LevelReset on the same object does the
        // work.
        grid.Panel("Reload city", Tone.Quiet.Face).With(new LevelReset()).Text("Reload city", 32f, FontWeight.Heavy);
        grid.Button("Hurt", InPlay(tests.SetDamage), Tone.Danger, Icons.Blast);
        grid.Button("Fall over", InPlay(tests.ChangeOnRagdoll), Tone.Danger, Icons.Land);
        Button die = grid.Button("Die", InPlay(PlayerKiller.KillPlayer), Tone.Danger, Icons.Skull);
        hud.Root.Add(new PlayerKiller { KillButton = die.Object });

        if (App.IsDevelopment)
            hud.Game.HudText("", Theme.SmallSize).Named("FPS").At(Anchor.BottomLeft, 8f, 4f).Add(new FPSCounter());

        // Joined delegates run in order: for "Finish task" the page hides, Resume hides the pause
        // menu, and then CompleteTask runs. An exception in one stops those after it.
        Action InPlay(Action cheat) => (Action)page.Hide + hud.Resume.Invoke + cheat;
    }
}
