/*
 * Builds the fighting part of the HUD, once, and hands the widgets to components that go on
 * changing them. Stars and WeaponChoice attach their components themselves, while ComboMeter only
 * returns its manager for the caller to add. WeaponChoice also returns the dialog's object, which
 * CombatSetup passes to the WeaponManager. The index into HeroArms.Slots ties each tile to its
 * caption, its number key and the body's weapon slot.
 */
namespace Breakwater.Content;

/// <summary>The wanted stars, the weapon in hand, the choice of weapons and the combo meter.</summary>
internal static class CombatHud
{
    private const int StarCount = 5;

    /// <summary>
    /// Each star is three layers: a faint bed, a coral picture filled by the exact level and a gold
    /// one shown by the whole level. At an exact level of 2.4 the third coral star is filled to
    /// 0.4.
    /// </summary>
    public static void Stars(Hud hud, GameEvent relationChanged)
    {
        var row = hud.Top.Panel("Stars", Theme.RoundGlass).AsRow(4f, new Edges(20f, 6f, 20f, 6f)).Hidden();
        Picture[] beds =
            [.. Enumerable.Range(1, StarCount).Select(n => row.Icon(Icons.Star, 54f, Theme.Foam.WithAlpha(0.25f)).Named($"Star {n}"))];
        Picture[] rising = [.. beds.Select(bed => bed.Icon(Icons.Star, tint: Theme.Coral).Fill().Named("Rising"))];
        Picture[] earned = [.. beds.Select(bed => bed.Icon(Icons.GoldStar).Fill().Named("Earned").Hidden())];
        Array.ForEach(rising, star => star.FillMode = FillMode.Horizontal);

        // The row comes and goes, so what listens for changes lies outside it.
        Widget wanted = hud.Game.Box("WantedLevel").Sized(0f).Floating();
        // The view writes to two gauges, and their Changed actions redraw the stars. It refreshes
        // when relationChanged is raised, so this must be the same event that the FactionsManager
        // holds.
        var view = wanted.Add(new CurrentRelationsView
        {
            RelationSlider = Gauge(wanted, "Whole", stars => Each(earned, (star, index) => star.Object.Active = index < stars)),
            RelationSubSlider = Gauge(wanted, "Exact", stars =>
            {
                row.Object.Active = stars > 0f;
                // Values run outside 0 to 1: at 2.4 the first star gets 2.4 and the fourth -0.6,
                // which have to count as full and empty.
                Each(rising, (star, index) => star.Fill = stars - index);
            }),
        });
        wanted.Add(new GameEventListener { Event = relationChanged }).Response.Add(view.UpdateValues);
    }

    /// <summary>Builds the capsule that shows the weapon in hand, and returns the panel that it opens.</summary>
    public static SceneObject WeaponChoice(Hud hud, SceneObject combat)
    {
        // The dialog comes first because the capsule's click needs its panel. It is switched off
        // only after the slots and the Back button are in place.
        DialogBox dialog = hud.Menus.Dialog("ChooseWeapon", "Weapons", 1140f);
        var panel = dialog.Object.Add<ChooseWeaponPanel>();
        dialog.Closable(panel.ClosePanel);
        GridLayout grid = dialog.Body.Grid("Slots", 230f, 230f, columns: 4);
        grid.Gap = 34f;
        for (int slot = 0; slot < HeroArms.Slots.Count; slot++)
            AddSlot(grid, slot);
        dialog.Body.Row().Aligned(Anchor.Center).High(110f).Button("Back", panel.ClosePanel, Tone.Quiet).Bound(Key.Tab);
        dialog.Object.Active = false;

        Picture capsule = hud.Weapon.Panel("WeaponButton", Theme.Glass).Sized(290f, 90f);
        // Tab is bound here and on the Back button, so one key both opens and closes the choice.
        capsule.Clickable(panel.OpenPanel).Bound(Key.Tab);
        capsule.Picture("Backlight", Theme.Rounded, Theme.Foam.WithAlpha(0.55f)).Sized(128f, 78f).At(Anchor.Left, 6f);
        // Ammunition and Caption share one spot, and WeaponDisplay blanks the caption while the
        // ammunition label is enabled. The kick button is looked up by name, so it has to be in
        // the game HUD before this runs.
        combat.Add(new WeaponDisplay
        {
            Icon = capsule.Icon(null, 112f).Floating().At(Anchor.Left, 14f),
            Ammunition = capsule.HudText("", Theme.TextSize).Named("Ammo").Sized(140f, 44f).At(Anchor.Right, 12f),
            Caption = capsule.HudText("", Theme.SmallSize).Named("Name").Floating().Sized(140f, 44f).At(Anchor.Right, 12f),
            KickButton = hud.Game.Object.FindDeep("KickButton"),
        });
        return dialog.Object;
    }

    public static ComboManager ComboMeter(Hud hud)
    {
        var meter = hud.Combo.Column("ComboMeter", gap: 4f).Wide(420f);
        return new ComboManager
        {
            ComboPanel = meter.Object,
            ComboMeterText = meter.HudText("", Theme.HeadingSize).Sized(420f, 50f).Tinted(Theme.Sun),
            ComboMeterSlider = meter.Bar("Time", Theme.Sun).High(18f),
        };
    }

    private static void AddSlot(GridLayout grid, int slot)
    {
        // Slot 0 gets key 1 and slot 7 gets key 8, which relies on the digit keys being
        // consecutive in Key.
        Button tile = grid.Tile($"Slot {slot}", null, HeroArms.Slots[slot].Caption).Bound(Key.Digit1 + slot);
        var picture = tile.Object.Find("Icon")!.Require<Picture>();
        var helper = tile.Add(new UIWeaponHelper
        {
            RelatedSlotIndex = slot,
            WeaponIcon = picture,
            EmptySlotIcon = Icons.Minus,
            AvailableColor = Color.White,
            NotAvailableColor = Theme.WetSand,
            VideoIcon = tile.Icon(Icons.Video, 44f, Theme.Orchid).Named("Video").Floating().At(Anchor.TopRight, 12f, 10f),
        });
        tile.OnClick(helper.OnClick).Add(new SlotLook(helper, tile.Object.Find("Text")!.Require<Label>()));
    }

    /// <summary>
    /// A slider of no size that serves only to turn a number written to it into a call of show.
    /// </summary>
    private static Slider Gauge(Widget parent, string name, Action<float> show)
    {
        var gauge = parent.Box(name).Sized(0f).Add(new Slider { Interactable = false });
        gauge.Changed.Add(show);
        return gauge;
    }

    private static void Each(Picture[] stars, Action<Picture, int> change)
    {
        for (int index = 0; index < stars.Length; index++)
            change(stars[index], index);
    }

    /// <summary>Names what a slot holds, and marks the slot that is in hand.</summary>
    private sealed class SlotLook(UIWeaponHelper slot, Label caption) : Component
    {
        /// <summary>
        /// Fills the tile in as soon as the dialog opens, so it doesn't show stale contents until
        /// the next frame.
        /// </summary>
        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame()
        {
            Weapon? held = slot.RelatedSlot?.WeaponInstance;
            // The weapon's name wins, then the lock, then the kind of slot.
            caption.Text = held?.Name ?? (slot.SlotIsLocked ? "Locked" : HeroArms.Slots[slot.RelatedSlotIndex].Caption);
            slot.WeaponIcon.Color = held != null || slot.SlotIsLocked ? Color.White : Theme.WetSand;
            // Without the null check, an empty slot would match an empty hand, since null equals
            // null, and be marked as chosen.
            slot.ButtonIcon.Sprite = held != null && held == CurrentPlayer.Weapons?.CurrentWeapon ? Theme.ChosenCard : Theme.Card;
        }
    }
}
