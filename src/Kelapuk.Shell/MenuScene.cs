using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Lives;
using Kelapuk.Shell.Art;

namespace Kelapuk.Shell;

/// <summary>"Menu Permainan": five game cards, the counters, the refill countdown, free lives and the menu's buttons.</summary>
public static class MenuScene
{
    /// <summary>
    /// Free lives every 30 minutes. A start costs a life and a round lasts a minute or two, so five
    /// lives are about ten minutes of play: after a good session the player runs dry and takes a
    /// break, yet never waits longer than a short one. Any shorter and lives stop mattering; much
    /// longer and a game with no way to buy lives only frustrates, since the timed refill comes
    /// just every 12 hours.
    /// </summary>
    public const float FreeLivesCooldownMs = 30 * 60 * 1000f;

    /// <summary>The refill pill under the counters, where lives from the twelve-hour refill fly from.</summary>
    private static readonly Vector2 RefillPill = new(1050, 118);

    public static void Build(Scene scene, GameCards games)
    {
        scene.MainCamera.Background = Palette.Sky;
        Backdrops.Create(scene, "Backdrop", Backdrops.SunnyHills("menu.sky", Palette.SkyDeep.Shade(0.25f), Palette.Paper.WithAlpha(0.14f)));

        var root = scene.Create("MenuPermainan");
        var menu = root.Add<MenuPermainanScript>();
        menu.utama = Sounds.Loop(scene.Create("MusikUtama", root), MenuSounds.MainMusic);
        menu.sampingan = Sounds.Loop(scene.Create("MusikSampingan", root), MenuSounds.SettingsMusic, playOnStart: false);
        menu.klik = Sounds.Effect(scene.Create("Klik", root), Sounds.Click);
        var focus = root.Add<MenuFocus>();

        menu.MenuUtamaItems[0] = Header(scene);
        menu.MenuUtamaItems[1] = Cards(scene, menu, focus, games);
        menu.MenuUtamaItems[2] = Counters(scene, out var refillLabel);
        menu.MenuUtamaItems[3] = FreeLives(scene, focus, out var ltButton, out var ltLabel);
        menu.MenuUtamaItems[4] = ActionBar(scene, menu, focus, out var settingsButton, out var exit);
        menu.MenuUtamaItems[5] = Mascot(scene);
        menu.MenuUtamaItems[6] = Footer(scene);

        var timer = scene.Create("LifeTimer", root).Add<LifeTimer>();
        timer.LifeTimerText = refillLabel;
        var dummy = scene.Create("LifeTimerDummy", root).Add<LifeTimerDummy>();
        dummy.msToWait = FreeLivesCooldownMs;
        dummy.LifeTimerText = ltLabel;
        dummy.LTButton = ltButton;
        ltButton.Click += dummy.LTClick;
        var reward = Sounds.Effect(ltButton.GameObject, Sounds.Click);
        ltButton.Click += reward.Play;

        MenuSettingsPanel.Build(scene, menu, focus, settingsButton);
        menu.insuflivetext = Notice(scene);
        menu.toast = Toast(scene);

        // Lives won on the menu fly into the heart badge: from the free-lives button, or the refill pill.
        var rewards = RewardKit.Build(scene, CounterBadge.Icons().Heart);
        var arrival = root.Add<LivesArrival>();
        Sounds.Cues(root);
        arrival.Rewards = rewards;
        arrival.Badge = RewardKit.Counts(scene.Find("LivesBadgeText")!.GetRequired<TextLabel>(),
            () => scene.Services.Prefs.GetInt(PrefKeys.Lives, LifeCost.FreshInstallLives));
        arrival.FreeLives = ltButton;
        arrival.RefillAt = RefillPill;
        exit.Confirm = ExitConfirm.Build(scene, menu, focus, exit.GameObject.GetRequired<Button>());
    }

    private static GameObject Header(Scene scene)
    {
        var header = scene.CreateUi("Header", new Vector2(640, 60), Vector2.Zero);
        var b = new SpriteBuilder("menu.wordmark");
        LogoArt.Draw(Pen.Interface(b, default), 76, -1);
        Ui.Picture(scene, "WordMark", new Vector2(175, 62), b.Build(), header);
        var ribbon = Ui.Panel(scene, "TitleRibbon", new Vector2(620, 62), new Vector2(360, 66), Palette.Coral, header, 24, blocksPointer: false);
        Ui.Label(scene, "Title", new Vector2(620, 64), "Menu Permainan", 38, Palette.Paper, ribbon);
        return header;
    }

    private static GameObject Cards(Scene scene, MenuPermainanScript menu, MenuFocus focus, GameCards games)
    {
        var row = scene.CreateUi("GameCards", new Vector2(640, 368), Vector2.Zero);
        const float y = 368;
        Card<JimatRunStarter>(scene, row, menu, focus, 176, y, games.Runner);
        Card<GebyarAmbyarStarter>(scene, row, menu, focus, 408, y, games.Dance);
        Card<KemekBebekStarter>(scene, row, menu, focus, 640, y, games.Feeding);
        Card<FastToFaceStarter>(scene, row, menu, focus, 872, y, games.Climb);
        Card<NyaahTongNyampahStarter>(scene, row, menu, focus, 1104, y, games.Sorting);
        return row;
    }

    private static void Card<T>(Scene scene, GameObject row, MenuPermainanScript menu, MenuFocus focus, float x, float y,
        GameInfo game) where T : MenuTapTarget, new()
    {
        var card = MenuCard.Create(scene, typeof(T).Name, new Vector2(x, y), row, game.Title, game.Blurb, game.Accent, game.Picture);
        Target<T>(card, menu, focus);
    }

    private static GameObject Counters(Scene scene, out TextLabel refillLabel)
    {
        var group = scene.CreateUi("Counters", new Vector2(1040, 80), Vector2.Zero);
        CounterBadge.Stored(scene, new Vector2(968, 60), new Vector2(1140, 60), group);

        var pill = Ui.Panel(scene, "RefillBadge", RefillPill, new Vector2(340, 42), Palette.Ink.WithAlpha(0.8f), group, 20, blocksPointer: false);
        Ui.Label(scene, "RefillCaption", new Vector2(976, 119), "+5 nyawa dalam", 23, Palette.Paper, pill, shadow: false);
        refillLabel = Ui.Label(scene, "RefillCountdown", new Vector2(1150, 119), "12:00:00", 25, Palette.Sun, pill, shadow: false);
        return group;
    }

    private static GameObject FreeLives(Scene scene, MenuFocus focus, out Button button, out TextLabel label)
    {
        var panel = Ui.Panel(scene, "FreeLives", new Vector2(250, 642), new Vector2(420, 88), Palette.Paper, blocksPointer: false);
        button = Ui.Button(scene, "LTButton", new Vector2(128, 642), new Vector2(150, 60), "+5 ♥", null, ButtonStyle.Danger, panel, 28);
        Ui.Label(scene, "FreeLivesCaption", new Vector2(330, 622), "Nyawa gratis", 23, Palette.InkSoft, panel, shadow: false);
        label = Ui.Label(scene, "LifeTimerText", new Vector2(330, 654), LifeTimerDummy.ReadyText, 26, Palette.Ink, panel, shadow: false);
        var b = button;
        focus.Add(b, b.PerformClick);
        return panel;
    }

    private static GameObject ActionBar(Scene scene, MenuPermainanScript menu, MenuFocus focus, out Button settings, out ExitGame exitTarget)
    {
        var bar = scene.CreateUi("ActionBar", new Vector2(930, 642), Vector2.Zero);
        var size = new Vector2(150, 60);
        settings = Ui.Button(scene, "KeSettings", new Vector2(702, 642), size, "Pengaturan", null, ButtonStyle.Secondary, bar, 23);
        Target<KeSettings>(settings, menu, focus);
        var share = Ui.Button(scene, "KeShare", new Vector2(864, 642), size, "Bagikan", null, ButtonStyle.Secondary, bar, 23);
        var keShare = Target<KeShare>(share, menu, focus);
        keShare.ss = share.GameObject.Add<SocialSharing>();
        var board = Ui.Button(scene, "Leaderboard", new Vector2(1026, 642), size, "Peringkat", menu.ToLeaderboard, ButtonStyle.Secondary, bar, 23);
        focus.Add(board, board.PerformClick);
        var exit = Ui.Button(scene, "ExitGame", new Vector2(1176, 642), new Vector2(126, 60), "Keluar", null, ButtonStyle.Danger, bar, 23);
        exitTarget = Target<ExitGame>(exit, menu, focus);
        return bar;
    }

    private static T Target<T>(Button button, MenuPermainanScript menu, MenuFocus focus) where T : MenuTapTarget, new()
    {
        var target = button.GameObject.Add<T>();
        target.MPS = menu;
        focus.Add(button, target.Activate);
        return target;
    }

    private static GameObject Mascot(Scene scene)
    {
        // He breathes and, now and then, blinks while the menu waits.
        var open = MascotSprite("menu.tole", TolePoses.Wave);
        var blink = MascotSprite("menu.tole.blink", TolePoses.Wave.Named("wave blink", ToleFace.Blink));
        var picture = Ui.Picture(scene, "MenuTole", new Vector2(542, 690), open);
        picture.GameObject.Add<Animator>().AddState(Tole.Blinking("idle", open, blink, 16));
        var breath = picture.GameObject.Add<Pulse>();
        breath.Amount = 0.025f;
        breath.Seconds = 2.4f;
        breath.HeightOnly = true;
        return picture.GameObject;
    }

    private static Sprite MascotSprite(string name, TolePose pose)
    {
        var b = new SpriteBuilder(name);
        Tole.Draw(Pen.Interface(b).Figure(0, 0, GameArt.ToleHeight * 0.62f), pose, ToleLook.Tole);
        Gehu.Draw(Pen.Interface(b, new Vector2(58, -96)), 0, 0, 15);
        return b.Build();
    }

    private static GameObject Footer(Scene scene) =>
        Ui.Label(scene, "KeyHint", new Vector2(640, 704), "Klik sebuah permainan, atau pakai tombol panah dan Enter", 23, Palette.Paper).GameObject;

    /// <summary>
    /// The out-of-lives notice, over a dim veil on the cards so they, and their MAIN buttons, look out of
    /// reach while it shows. The veil lets taps through: the free-lives button below stays at hand.
    /// </summary>
    private static GameObject Notice(Scene scene)
    {
        var dim = Ui.Panel(scene, "InsufLiveText", new Vector2(640, 368), new Vector2(1180, 388), Palette.Dim, cornerRadius: 30, blocksPointer: false);
        var veil = dim.Get<UiPanel>()!;
        veil.Shadow = false;
        veil.OutlineWidth = 0;
        var notice = Ui.Panel(scene, "InsufLiveCard", new Vector2(640, 372), new Vector2(600, 150), Palette.Coral, dim, blocksPointer: false);
        var b = new SpriteBuilder("notice.heart");
        Heart.Draw(Pen.Interface(b, default), 0, 0, 36, Palette.Paper);
        Ui.Picture(scene, "NoticeHeart", new Vector2(400, 368), b.Build(), notice);
        Ui.Label(scene, "NoticeTitle", new Vector2(670, 340), "Nyawamu habis!", 40, Palette.Paper, notice);
        Ui.Label(scene, "NoticeText", new Vector2(670, 396), "Tunggu isi ulang, atau ambil\nnyawa gratis di kiri bawah.", 24, Palette.Paper, notice);
        dim.SetActive(false);
        return dim;
    }

    /// <summary>A short line over the bottom bar, for a button with nothing to open here (the leaderboard offline).</summary>
    private static MenuToast Toast(Scene scene)
    {
        var pill = Ui.Panel(scene, "MenuToast", new Vector2(640, 572), new Vector2(760, 46), Palette.Sun, cornerRadius: 22, blocksPointer: false);
        var label = Ui.Fit(Ui.Label(scene, "MenuToastText", new Vector2(640, 573), "", 23, Palette.Ink, pill, shadow: false), 730);
        var toast = scene.Create("MenuToastTimer").Add<MenuToast>();
        toast.Pill = pill;
        toast.Label = label;
        pill.SetActive(false);
        return toast;
    }
}
