namespace Vellomir.Scene;

/// <summary>
/// The stand-in video: a drawn clip over the whole screen, a painting with spirit stones that grow as it
/// plays, a strip that says what it is, the countdown to the reward, its progress and a close button.
/// </summary>
public static class StandInVideo
{
    public static readonly Template Clip = new("stand-in video", Build);

    /// <summary>What the clip says of itself.</summary>
    public const string NoticeText = "这是一段本机绘制的替身视频，不连网络，也不收集任何信息。";

    public const string TagText = "广告 · 本地替身";

    public const string HeadingText = "云岫仙门 · 灵石天降";

    /// <summary>Over the toasts and every panel.</summary>
    const int Order = 30;
    const float Width = 720;
    const float Height = 405;
    const float Corner = 12;
    const float Edge = 2;

    /// <summary>
    /// The dark mat between the gold frame and the picture: wide enough that the picture's square corners
    /// stay inside the frame's rounded ones.
    /// </summary>
    const float Mat = 6;
    const float StripHeight = 76;
    const float BarHeight = 6;
    const float SubjectSize = 170;
    const float SubjectY = 18;
    const float HeadingY = 146;
    const float TagWidth = 150;
    const float TagHeight = 28;
    const float Inset = 18;
    const float CountdownWidth = 170;
    const int MotesPerSecond = 14;

    static readonly Color Shade = Theme.Night.WithAlpha(0.82f);
    static readonly Color Strip = Theme.Night.WithAlpha(0.88f);

    /// <summary>Hands the clip to the video service of this run, so that a loaded video can be shown.</summary>
    public static void Install() => LocalRewardVideoService.Instance.clip = Clip;

    static SceneObject Build()
    {
        var root = Theme.ScreenCanvas("stand-in video", Order);
        var player = root.Add<StandInVideoPlayer>();
        // The clip takes the pointer: nothing beneath it can be pressed while it plays.
        var shade = new SceneObject("shade").CoveringWindow();
        shade.Add<Image>().Color = Shade;
        shade.Add<PopupBlocker>();

        var video = new SceneObject("video").Sized(Width, Height);
        var ground = video.Add<Image>();
        (ground.Color, ground.CornerRadius) = (Theme.Night, Corner);
        video.Add<Clip>();
        var painting = new SceneObject("painting").Stretched(new(Mat)).Add<Image>();
        (painting.Sprite, painting.Aspect, painting.RaycastTarget) = (
            Art.Get("ui/landscape"),
            ImageAspect.Cover,
            false
        );
        var heading = Theme.Text(HeadingText, Theme.Title, Theme.Ink, HorizontalAlign.Centre);
        heading.Bold = true;
        var subject = Theme.Picture("objects/spirit-stones", SubjectSize, SubjectSize);
        player.subject = subject.transform;
        var edge = new SceneObject("edge").Stretched().Add<Image>();
        (edge.FillCentre, edge.Outline, edge.OutlineWidth, edge.CornerRadius, edge.RaycastTarget) = (
            false,
            Theme.Gold,
            Edge,
            Corner,
            false
        );
        player.closeButton = Theme.CloseButton(static () => { });
        video.With(
            painting.sceneObject,
            Motes().sceneObject.At(0, SubjectY),
            subject.sceneObject.At(0, SubjectY),
            heading.sceneObject.Sized(Width - 2 * Inset, 34).At(0, HeadingY),
            Tag().At(-Width / 2 + Inset + TagWidth / 2, Height / 2 - Inset - TagHeight / 2),
            Footer(player).At(0, -Height / 2 + Mat + StripHeight / 2),
            edge.sceneObject,
            player.closeButton.sceneObject.At(
                Width / 2 - Inset - Theme.CloseSize / 2,
                Height / 2 - Inset - Theme.CloseSize / 2
            )
        );
        return root.With(shade, video);
    }

    static SceneObject Tag()
    {
        var chip = new SceneObject("tag").Sized(TagWidth, TagHeight);
        var back = chip.Add<Image>();
        (back.Color, back.CornerRadius, back.RaycastTarget) = (Theme.Seal, TagHeight / 2, false);
        var words = Theme.Text(TagText, Theme.Small, Theme.Card, HorizontalAlign.Centre);
        return chip.With(words.sceneObject.Stretched());
    }

    /// <summary>The strip along the foot: the notice, the countdown and the bar of progress under them.</summary>
    static SceneObject Footer(StandInVideoPlayer player)
    {
        var strip = new SceneObject("footer").Sized(Width - 2 * Mat, StripHeight);
        var back = strip.Add<Image>();
        (back.Color, back.RaycastTarget) = (Strip, false);
        var notice = Theme.Text(NoticeText, Theme.Body, Theme.Card);
        notice.VerticalAlign = VerticalAlign.Middle;
        player.countdown = Theme.Text("", Theme.Body, Theme.Gold, HorizontalAlign.Right);
        player.countdown.VerticalAlign = VerticalAlign.Middle;
        var track = new SceneObject("track").Sized(Width - 2 * Corner, BarHeight).Add<Image>();
        (track.Color, track.CornerRadius, track.RaycastTarget) = (
            Theme.Card.WithAlpha(0.18f),
            BarHeight / 2,
            false
        );
        player.progress = new SceneObject("progress").Stretched().Add<Image>();
        (
            player.progress.Color,
            player.progress.Fill,
            player.progress.FillAmount,
            player.progress.RaycastTarget
        ) = (Theme.Gold, FillMethod.Horizontal, 0, false);
        track.sceneObject.With(player.progress.sceneObject);
        var textHeight = StripHeight - BarHeight;
        return strip.With(
            notice
                .sceneObject.Sized(Width - 3 * Inset - CountdownWidth, textHeight)
                .At(-(CountdownWidth + Inset) / 2, -BarHeight),
            player
                .countdown.sceneObject.Sized(CountdownWidth, textHeight)
                .At(Width / 2 - Inset - CountdownWidth / 2, -BarHeight),
            // Along the strip's top edge, clear of the rounded corners below.
            track.sceneObject.At(0, StripHeight / 2 - BarHeight)
        );
    }

    /// <summary>Motes of gold that rise about the stones while the clip plays.</summary>
    static ParticleSystem Motes()
    {
        var motes = new SceneObject("motes").Add<ParticleSystem>();
        motes.Rate = MotesPerSecond;
        motes.Radius = SubjectSize / 2;
        motes.Lifetime = new(1.0f, 2.0f);
        motes.Speed = new(20, 60);
        motes.Size = new(4, 9);
        motes.Gravity = new(0, 30);
        motes.StartColor = Theme.Gold;
        motes.StartColorTo = Color.Rgb(0xF2D48A);
        motes.ColorOverLife = [Theme.Gold, Theme.Gold.WithAlpha(0.8f), Theme.Gold.WithAlpha(0)];
        motes.SizeOverLife = AnimationCurve.Linear(0, 1, 1, 0.4f);
        return motes;
    }
}
