using System.Numerics;
using StyleDuel.Engine.Animation;
using static StyleDuel.Game.Content.Scenes.Story.StoryGameRig;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>
/// The dress-up scene's authored states: the stage zooms, the tools' strokes over the face (played on the drop
/// area, which sits on the face while the make-up bar shows), the top bar, the preview backdrop and the bars.
/// </summary>
internal static class StoryGameAnimations
{
    /// <summary>Where a tool rests beside the face, relative to the drop area.</summary>
    public static readonly Vector2 ToolRest = new(400, 100);
    /// <summary>A tool's tip is this far above its centre.</summary>
    private const float Tip = 150f;

    public static readonly Vector2 PreviewPosition = new(540, 1010), PreviewMakeupPosition = new(540, 1646);
    public const float PreviewScale = 1.1f, PreviewMakeupScale = 2.2f;

    /// <summary>A face point (model frame pixels) as seen from the drop area while the face is zoomed in.</summary>
    private static Vector2 Face(float x, float y) => (new Vector2(x, y) - new Vector2(250, 195)) * MakeUpScale;

    /// <summary>The tool centre that puts its tip on face point (x, y).</summary>
    private static Vector2 On(float x, float y) => Face(x, y) + new Vector2(0, Tip);

    private static AnimationClip Stage(AnimationClip c, Vector2 position, float scale) =>
        c.Once(0.6f).MoveTo("", KeyEase.Smooth, 0.6f, position).ScaleTo("", KeyEase.Smooth, 0.6f, scale);

    public static readonly AnimatorController Girl = new AnimatorController()
        .State("idle", c => c.Loop(1f))
        .State("zoomGirlFace", c => Stage(c, MakeUpPosition, MakeUpScale))
        .State("zoomOutGirlFace", c => Stage(c, DressUpPosition, DressUpScale))
        .State("preview", c => Stage(c, PreviewPosition, PreviewScale))
        .State("previewMakeup", c => Stage(c, PreviewMakeupPosition, PreviewMakeupScale))
        .State("hidePreview", c => Stage(c, DressUpPosition, DressUpScale))
        .State("hidePreviewMakeup", c => Stage(c, MakeUpPosition, MakeUpScale));

    /// <summary>A path through face points with the tool resting before and after; times in seconds.</summary>
    private static AnimationClip Stroke(AnimationClip c, string tool, float seconds, params (float t, Vector2 at)[] keys)
    {
        var all = new List<(float, Vector2)> { (0f, ToolRest) };
        all.AddRange(keys);
        all.Add((seconds, ToolRest));
        return c.Once(seconds).Position("Tools/" + tool, KeyEase.Smooth, all.ToArray());
    }

    private static (float, Vector2)[] Sweep(float from, float to, int passes, Vector2 a, Vector2 b)
    {
        var keys = new (float, Vector2)[passes + 1];
        for (int i = 0; i <= passes; i++) keys[i] = (from + (to - from) * i / passes, i % 2 == 0 ? a : b);
        return keys;
    }

    private static (float, Vector2)[] Join(params (float, Vector2)[][] parts) => parts.SelectMany(p => p).ToArray();

    public static readonly AnimatorController Tools = new AnimatorController()
        .State("Idle", c => c.Loop(1f))
        .State("applyLipstick", c => c.Once(3f).Position("Tools/Lipstick", KeyEase.Smooth,
            Join([(0f, ToolRest)], Sweep(0.5f, 3f, 5, On(232, 243), On(268, 243)))))
        .State("dropBackLipstick", c => c.Once(1f).MoveTo("Tools/Lipstick", KeyEase.Smooth, 0.8f, ToolRest))
        .State("applyFoundation", c => Stroke(c, "Foundation", 6.6f, Join(
            Sweep(0.6f, 2.2f, 4, On(225, 140), On(275, 140)), Sweep(2.5f, 3.9f, 3, On(205, 215), On(215, 235)),
            Sweep(4.2f, 5.6f, 3, On(295, 215), On(285, 235)), [(6.0f, On(250, 250))])))
        .State("dragLiner", c => Stroke(c, "Liner", 3f, (0.4f, On(197, 186)), (1.3f, On(236, 185)), (1.6f, On(264, 185)), (2.5f, On(303, 186))))
        .State("dragMascara", c => Stroke(c, "Mascara", 3.9f, Join(Sweep(0.5f, 1.8f, 4, On(205, 180), On(232, 180)), Sweep(2.0f, 3.3f, 4, On(268, 180), On(295, 180)))))
        .State("dragEyeShadow", c => Stroke(c, "EyeShadow", 3f, Join(Sweep(0.4f, 1.4f, 3, On(204, 172), On(232, 170)), Sweep(1.6f, 2.6f, 3, On(268, 170), On(296, 172)))))
        .State("dragEyeBrows", c => Stroke(c, "EyeBrow", 3f, (0.4f, On(190, 160)), (1.3f, On(240, 152)), (1.6f, On(260, 152)), (2.5f, On(310, 160))))
        .State("dragBlushBrush", c => Stroke(c, "Blush", 4.1f, Join(Sweep(0.5f, 1.9f, 4, On(196, 212), On(214, 220)), Sweep(2.2f, 3.6f, 4, On(304, 212), On(286, 220)))))
        .State("dragContourBrush", c => Stroke(c, "Contour", 4.1f, Join(Sweep(0.5f, 1.9f, 3, On(186, 204), On(208, 226)), Sweep(2.2f, 3.6f, 3, On(314, 204), On(292, 226)))))
        .Default("Idle");

    /// <summary>The top bar slides up out of the way for the preview and back.</summary>
    public static AnimatorController TopBar(Vector2 home) => new AnimatorController()
        .State("Idle", c => c.Loop(1f))
        .State("hideTopBar", c => c.Once(0.3f).MoveTo("", KeyEase.EaseIn, 0.3f, home - new Vector2(0, 220)))
        .State("showTopBar", c => c.Once(0.3f).MoveTo("", KeyEase.EaseOut, 0.3f, home));

    /// <summary>The preview's spotlight fades in and out (its object is off at rest).</summary>
    public static readonly AnimatorController PreviewBg = new AnimatorController()
        .State("showPreviewBg", c => c.Once(0.4f).Alpha("", KeyEase.Smooth, (0f, 0f), (0.4f, 1f)))
        .State("hidePreviewBg", c => c.Once(0.3f).Alpha("", KeyEase.Smooth, (0f, 1f), (0.3f, 0f)).Active("", (0.3f, false)));

    /// <summary>The screen while switching bars: the switch button changes and the mystery boxes step aside for the make-up.</summary>
    public static readonly AnimatorController Bars = new AnimatorController()
        .State("Idle", c => c.Loop(1f))
        .State("showMakeupItem", c => c.Once(0.3f)
            .Active("Play/Gifts", (0f, false)).Active("Play/Bottom/Actions/MakeupBtn", (0f, false)).Active("Play/Bottom/Actions/DressupBtn", (0f, true)))
        .State("showDressUpItems", c => c.Once(0.3f)
            .Active("Play/Gifts", (0f, true)).Active("Play/Bottom/Actions/MakeupBtn", (0f, true)).Active("Play/Bottom/Actions/DressupBtn", (0f, false)));
}
