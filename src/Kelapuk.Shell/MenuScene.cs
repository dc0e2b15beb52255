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
    private static readonly Vector2 RefillPill = new(1040, 118);

    // The cards sit high enough that the buttons, Tole and the key hint each have a row of their own
    // below them, and the bottom-left corner stays free for the host's sound badge.
    private const float CardsY = 348;
    private const float BarY = 598;
    private const float HintY = 684;

    /// <summary>Builds the menu; <paramref name="records"/> are the games of the records board, in the cards' order.</summary>
    public static void Build(Scene scene, GameCards games, IReadOnlyList<RecordGame> records)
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
        menu.MenuUtamaItems[4] = ActionBar(scene, menu, focus, out var settingsButton, out var exit, out var board);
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
        menu.records = RecordsBoard.Build(scene, menu, focus, board, records, games.Accents);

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
        var row = scene.CreateUi("GameCards", new Vector2(640, CardsY), Vector2.Zero);
        const float y = CardsY;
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

        var pill = Ui.Panel(scene, "RefillBadge", RefillPill, new Vector2(392, 44), Palette.Ink.WithAlpha(0.8f), group, 22, blocksPointer: false);
        Ui.Label(scene, "RefillCaption", new Vector2(960, 119), "+5 nyawa dalam", 26, Palette.Paper, pill, shadow: false);
        refillLabel = Ui.Label(scene, "RefillCountdown", new Vector2(1145, 119), "12:00:00", 26, Palette.Sun, pill, shadow: false);
        return group;
    }

    private static GameObject FreeLives(Scene scene, MenuFocus focus, out Button button, out TextLabel label)
    {
        var panel = Ui.Panel(scene, "FreeLives", new Vector2(214, BarY), new Vector2(388, 88), Palette.Paper, blocksPointer: false);
        button = Ui.Button(scene, "LTButton", new Vector2(96, BarY), new Vector2(130, 60), "+5 ♥", null, ButtonStyle.Danger, panel, 28);
        Ui.Label(scene, "FreeLivesCaption", new Vector2(290, BarY - 20), "Nyawa gratis", 26, Palette.InkSoft, panel, shadow: false);
        label = Ui.Label(scene, "LifeTimerText", new Vector2(290, BarY + 13), LifeTimerDummy.ReadyText, 26, Palette.Ink, panel, shadow: false);
        var b = button;
        focus.Add(b, b.PerformClick);
        return panel;
    }

    private static GameObject ActionBar(Scene scene, MenuPermainanScript menu, MenuFocus focus, out Button settings, out ExitGame exitTarget,
        out Button board)
    {
        // Each button as wide as its word at full size, so none is drawn smaller to fit.
        var bar = scene.CreateUi("ActionBar", new Vector2(890, BarY), Vector2.Zero);
        settings = Ui.Button(scene, "KeSettings", new Vector2(636, BarY), new Vector2(198, 60), "Pengaturan", null, ButtonStyle.Secondary, bar, 26);
        Target<KeSettings>(settings, menu, focus);
        var share = Ui.Button(scene, "KeShare", new Vector2(826, BarY), new Vector2(154, 60), "Bagikan", null, ButtonStyle.Secondary, bar, 26);
        var keShare = Target<KeShare>(share, menu, focus);
        keShare.ss = share.GameObject.Add<SocialSharing>();
        board = Ui.Button(scene, "Leaderboard", new Vector2(1004, BarY), new Vector2(174, 60), "Peringkat", menu.ToLeaderboard, ButtonStyle.Secondary, bar, 26);
        focus.Add(board, board.PerformClick);
        var exit = Ui.Button(scene, "ExitGame", new Vector2(1172, BarY), new Vector2(134, 60), "Keluar", null, ButtonStyle.Danger, bar, 26);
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
        var picture = Ui.Picture(scene, "MenuTole", new Vector2(466, ToleFeetY), open);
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
        Tole.Draw(Pen.Interface(b).Figure(0, 0, GameArt.ToleHeight * 0.52f), pose, ToleLook.Tole);
        Gehu.Draw(Pen.Interface(b, new Vector2(48, -80)), 0, 0, 13);
        return b.Build();
    }

    /// <summary>Where Tole stands: on the grass between the free lives and the buttons, above the key hint.</summary>
    private const float ToleFeetY = 646;

    public const string KeyHint = "Klik kartu, atau panah lalu Enter";

    /// <summary>The key hint on a dark pill of its own, so it reads on the grass, clear of the edge and of Tole's feet.</summary>
    private static GameObject Footer(Scene scene)
    {
        var pill = Ui.Panel(scene, "KeyHintPill", new Vector2(640, HintY), new Vector2(580, 42), Palette.Ink.WithAlpha(0.55f), cornerRadius: 21, blocksPointer: false);
        var panel = pill.Get<UiPanel>()!;
        panel.Shadow = false;
        panel.OutlineWidth = 0;
        Ui.Label(scene, "KeyHint", new Vector2(640, HintY), KeyHint, 26, Palette.Paper, pill, shadow: false);
        return pill;
    }

    /// <summary>
    /// The out-of-lives notice, over a dim veil on the cards so they, and their MAIN buttons, look out of
    /// reach while it shows. The veil lets taps through: the free-lives button below stays at hand.
    /// </summary>
    private static GameObject Notice(Scene scene)
    {
        var dim = Ui.Panel(scene, "InsufLiveText", new Vector2(640, CardsY), new Vector2(1180, 388), Palette.Dim, cornerRadius: 30, blocksPointer: false);
        var veil = dim.Get<UiPanel>()!;
        veil.Shadow = false;
        veil.OutlineWidth = 0;
        var notice = Ui.Panel(scene, "InsufLiveCard", new Vector2(640, CardsY + 4), new Vector2(600, 150), Palette.Coral, dim, blocksPointer: false);
        var b = new SpriteBuilder("notice.heart");
        Heart.Draw(Pen.Interface(b, default), 0, 0, 36, Palette.Paper);
        Ui.Picture(scene, "NoticeHeart", new Vector2(400, CardsY), b.Build(), notice);
        Ui.Label(scene, "NoticeTitle", new Vector2(670, CardsY - 28), "Nyawamu habis!", 40, Palette.Paper, notice);
        Ui.Label(scene, "NoticeText", new Vector2(670, CardsY + 28), "Tunggu isi ulang, atau ambil\nnyawa gratis di kiri bawah.", 26, Palette.Paper, notice);
        dim.SetActive(false);
        return dim;
    }
}
