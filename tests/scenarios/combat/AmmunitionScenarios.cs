/*
 * Fires, reloads, switches and buys in staged fights, and compares the weapon's counts with the
 * screen, the sound and the saved profile. Draw picks a weapon through the selection menu as a
 * player would, while Wield hands one over directly. Each test opens its own playthrough and
 * carries counts from one step to the next, so the steps cannot be reordered.
 */
namespace Breakwater.Tests;

public class AmmunitionScenarios
{
    /// <summary>
    /// Slots count from 0 and keys from 1, so this is the slot that Digit3 draws.
    /// </summary>
    private const int PistolSlot = 2;

    [Fact]
    public void BulletsAreCountedThroughReloadsSwitchesPickupsAndTheMenu()
    {
        using var play = Fights.Start();
        RangedWeapon pistol = Draw(play, Key.Digit3);
        int total = pistol.AmmoCount;
        // AmmoCount includes the loaded rounds, while the screen shows them apart: with 60 in all
        // it reads 15 / 45.
        Assert.True(play.Reads($"15 / {total - 15}"));

        play.FireUntil(() => pistol.AmmoInCartridgeCount == 12).Wait(0.6f).Press(Key.Tab).Wait(0.4f).Picture("choice");
        Assert.Empty(LayoutAudit.FaultsAtEverySize());
        play.Press(Key.Digit1).Wait(0.2f);
        Assert.Equal(WeaponNameList.Fists, play.Weapons.CurrentWeapon.WeaponNameInList);
        Draw(play, Key.Digit3);
        // Drawing the pistol again fills it up from the reserve, so only the 3 bullets fired are
        // gone.
        Assert.Equal((15, total - 3), (pistol.AmmoInCartridgeCount, pistol.AmmoCount));

        float began = Clock.Now;
        play.Down(Key.MouseLeft).Until(() => pistol.IsCartridgeEmpty);
        // Fifteen shots have fourteen gaps between them, hence the division by 14.
        Assert.InRange((Clock.Now - began) / 14f, pistol.AttackDelay, pistol.AttackDelay + 0.03f);
        play.Until(() => pistol.IsRecharging).Up(Key.MouseLeft).Wait(0.5f).FromTheSide("reload").Until(() => !pistol.IsCartridgeEmpty, 1f);
        AmmoManager.Instance.AddAmmo(AmmoTypes.mm9);
        total = pistol.AmmoCount;
        // A refresh after the pickup must not add the bullets a second time.
        AmmoManager.Instance.UpdateAmmo(AmmoTypes.mm9);
        Assert.Equal(total, pistol.AmmoCount);

        play.Press(Key.Escape).Click("Exit to menu").Click("Yes").UntilMenu().PlayFromMenu();
        Assert.Equal(total, Draw(play, Key.Digit3).AmmoCount);
        // After the return from the menu, a handler left over from the former scene would belong
        // to a dead entity.
        Assert.All(EntityManager.Instance.PlayerKillEvent!.GetInvocationList(), handler =>
            Assert.True(((Entity)handler.Target!).IsAlive()));
    }

    [Fact]
    public void EachShotSoundsFlashesAndKicks()
    {
        using var play = Fights.Start();
        var gun = (RangedWeapon)play.Wield(WeaponNameList.Magnum).Weapons.CurrentWeapon;
        SceneObject camera = CameraManager.Instance.NexaCamera.Object;
        play.Down(Key.MouseRight).Wait(1f);
        for (int shot = 1; shot <= 2; shot++)
        {
            play.Wait(0.25f);
            // Read afresh before each shot, as the kick of the first may still have the camera
            // raised.
            float level = camera.Forward.Y;
            play.Down(Key.MouseLeft).Until(() => WeaponManager.Instance!.isFlashing, within: 2f);
            float fired = Clock.Now;
            play.Until(() => !WeaponManager.Instance!.isFlashing, within: 1f);

            Assert.Equal(0.1f, Clock.Now - fired, 0.03f);
            Assert.Equal(shot, play.Heard.Count(clip => clip == gun.SoundAttack!.Name));
            Assert.True(camera.Forward.Y > level + 0.005f);
        }
    }

    [Fact]
    public void ANewBodyKeepsTheBulletsTheFlashAndTheCombos()
    {
        using var play = Fights.Start();
        RangedWeapon pistol = Draw(play, Key.Digit3);
        int total = pistol.AmmoCount;
        play.FireUntil(() => pistol.AmmoCount < total);
        Player before = play.Hero;
        PlayerInfoManager.Money = 5000;
        play.BuyInShop(play.Item(ItemIds.Of(AmmoTypes.Shells))).CloseShop().DismissAds();
        // Closing the shop has replaced the player object, which the rest of this test depends on.
        Assert.NotSame(before, play.Hero);

        Assert.Equal(total - 1, Draw(play.Wait(1f), Key.Digit3).AmmoCount);
        HumanoidStatusNPC target = play.Dummy(ahead: 6f, health: 10f);
        play.AimAt(target).FireUntil(() => target.Dead);
        Assert.True(WeaponManager.Instance!.FlashLight.IsRunning);
        Assert.True(play.Reads("X1 COMBO with Service Nine"));
    }

    [Fact]
    public void OnlyAnOwnedGunThatRunsDryStopsTheGame()
    {
        using var play = Fights.Start();
        RangedWeapon pistol = Draw(play, Key.Digit3);
        int owned = PlayerStoreProfile.CurrentLoadout.Weapons[Loadout.KeyFromWeaponSlot(PistolSlot)];
        // Emptying the reserve lets the gun run dry without firing it all off.
        pistol.AmmoContainer!.AmmoCount = 0;
        play.FireUntil(() => Clock.Scale == 0f).Wait(0.4f).Picture("out-of-ammo");
        Assert.True(play.Reads("0 / 0") && UIGame.Instance.bulletsUI.ActiveInScene);
        play.Press(Key.Escape).Wait(0.4f);

        var lent = (RangedWeapon)play.Wield(WeaponNameList.Magnum).Weapons.CurrentWeapon;
        play.FireUntil(() => lent.IsRecharging);
        // The borrowed gun reloads while time runs on, and the owned pistol keeps its slot in the
        // profile.
        Assert.Equal(1f, Clock.Scale);
        Assert.Equal(owned, PlayerStoreProfile.CurrentLoadout.Weapons[Loadout.KeyFromWeaponSlot(PistolSlot)]);
    }

    /// <summary>
    /// The pauses let the menu open and the switch finish. The cast throws if the slot holds no
    /// ranged weapon.
    /// </summary>
    private static RangedWeapon Draw(Playthrough play, Key slot) =>
        (RangedWeapon)play.Press(Key.Tab).Wait(0.3f).Press(slot).Wait(0.3f).Weapons.CurrentWeapon;
}
