/*
 * Assembles the rating popup and hands its behaviour to InAppEvaluateUIPanel, added once the
 * controls exist. The captions are created empty, because Say attaches a LanguageText that fills
 * them when enabled. The four string arrays are therefore read by language index, not by word id.
 */
using Tangloo.Game.Sdk;

namespace Tangloo.Content.Sdk;

/// <summary>The rating card: a heart, five stars to tap, the rate button and a quiet way out.</summary>
public static class RatingPanel
{
    public const int StarCount = 5;

    /// <summary>
    /// The position selects the language, so this array and the three below must keep the order of
    /// Language, with English second. An empty or missing trailing entry falls back to English; an
    /// entry left out in the middle would shift all later languages.
    /// </summary>
    private static readonly string[] Title =
    [
        "喜欢 Tangloo 吗？", "Enjoying Tangloo?", "Tangloo は楽しい？", "Curtindo o Tangloo?", "Tangloo 재밌나요?", "喜歡 Tangloo 嗎？",
        "¿Te gusta Tangloo?", "Gefällt dir Tangloo?", "Tangloo vous plaît ?", "Нравится Tangloo?", "Ti piace Tangloo?", "Suka Tangloo?",
        "ชอบ Tangloo ไหม?", "Tangloo'yu sevdin mi?", "Bạn thích Tangloo chứ?", "Tangloo पसंद आया?",
    ];

    private static readonly string[] Line =
    [
        "点亮星星，给我们评个分吧！", "Tap the stars to tell us how you like it!", "星をタップして評価してね！", "Toque nas estrelas para nos avaliar!",
        "별을 눌러 평가해 주세요!", "點亮星星，給我們評個分吧！", "¡Toca las estrellas para valorarnos!", "Tippe auf die Sterne und bewerte uns!",
        "Touchez les étoiles pour nous noter !", "Нажмите на звёзды, чтобы оценить нас!", "Tocca le stelle per valutarci!",
        "Ketuk bintang untuk menilai kami!", "แตะดาวเพื่อให้คะแนนเรา!", "Bizi puanlamak için yıldızlara dokun!",
        "Chạm vào sao để đánh giá chúng tôi!", "हमें रेट करने के लिए सितारों पर टैप करें!",
    ];

    private static readonly string[] Rate =
    [
        "评分", "Rate", "評価する", "Avaliar", "평가하기", "評分", "Valorar", "Bewerten", "Noter", "Оценить", "Valuta", "Nilai", "ให้คะแนน", "Puanla",
        "Đánh giá", "रेट करें",
    ];

    private static readonly string[] Later =
    [
        "以后再说", "Maybe later", "あとで", "Talvez depois", "나중에", "以後再說", "Quizás luego", "Vielleicht später", "Plus tard", "Может, позже",
        "Forse dopo", "Nanti saja", "ไว้ทีหลัง", "Belki sonra", "Để sau", "बाद में",
    ];

    public static Node Build()
    {
        var popup = new Popup("InAppEvaluateUIPanel", "", 880, 1000, Palette.Pink);
        var body = popup.Body;
        Say(popup.Title, Title);
        body.Icon("Heart", Icons.Heart, 170).At(0, 270).Pulsing();
        Say(body.Text("Line", "", 46, 760, 120).At(0, 110), Line);
        var row = body.Group("Stars", 800, 150).At(0, -40);
        for (int i = 0; i < StarCount; i++)
        {
            // Subtracting half of the last index centres the row: the five stars stand at -300,
            // -150, 0, 150 and 300. At 140 wide they leave gaps of 10; a sixth would overrun the
            // 800 wide group.
            var star = row.Image("Star", Icons.StarEmpty, 140, 140).At((i - (StarCount - 1) / 2f) * 150, 0).Tappable();
            // The lit star is a child of the empty one, so it covers it and moves with it.
            star.Icon("Lit", Icons.Star, 140);
        }

        Say(body.Button("evaluateBtn", "", Palette.Green, 460, 160, Icons.Star).AtBottom(0, 190).TextLabel(), Rate);
        Say(body.TextButton("nextTimeBtn", "").AtBottom(0, 70).TextLabel(), Later);
        body.CloseButton("cancelBtn");
        popup.Root.Add<InAppEvaluateUIPanel>();
        return popup.Root;
    }

    /// <summary>
    /// The component must sit on the label's own node, since its Refresh requires a Label there.
    /// </summary>
    private static void Say(Label label, string[] texts) => label.Node.Add(new LanguageText { Texts = texts });
}
