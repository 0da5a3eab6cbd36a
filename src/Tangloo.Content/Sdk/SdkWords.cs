using Tangloo.Content.Translations;

namespace Tangloo.Content.Sdk;

/// <summary>The words of the daily reminders and the update notice, in every language of the game.</summary>
public static class SdkWords
{
    public static void Register()
    {
        Words.Add(
        [
            ("NotifyTips1ID", "Your yarn basket misses you! Come and unravel a new toy.", "你的毛线篮想你啦！快来拆解新的玩具吧。"),
            ("NotifyTips2ID", "A fresh toy is waiting to be unknitted today.", "今天有新的玩具等你来拆！"),
            ("NotifyTips3ID", "Take a cosy break: one level, one cup of tea.", "休息一下吧：一杯茶，一关卡。"),
            ("NotifyTips4ID", "Your boxes are lined up and ready. Keep your streak going!", "盒子已经排好啦，快来保持连胜吧！"),
            ("NotifyTipsUpdateID", "A new version of Tangloo is out. Update for new toys!", "Tangloo有新版本啦，快更新领取新玩具！"),
        ]);
        foreach (var (language, texts) in Others)
            Words.Add(language, Ids.Zip(texts));
    }

    private static readonly string[] Ids = ["NotifyTips1ID", "NotifyTips2ID", "NotifyTips3ID", "NotifyTips4ID", "NotifyTipsUpdateID"];

    private static readonly (Language Language, string[] Texts)[] Others =
    [
        (Language.Japanese, ["毛糸のかごが待っているよ！新しいおもちゃをほどきに来てね。", "今日も新しいおもちゃがほどかれるのを待っています。", "ほっと一息：お茶を一杯、レベルをひとつ。", "箱の準備はできています。連勝を続けよう！", "Tangloo の新しいバージョンが出ました。アップデートして新しいおもちゃを！"]),
        (Language.Portuguese, ["Sua cesta de lã está com saudade! Venha desmanchar um brinquedo novo.", "Um brinquedo novinho espera para ser desfeito hoje.", "Faça uma pausa aconchegante: uma fase, uma xícara de chá.", "Suas caixas estão prontas. Continue sua sequência!", "Uma nova versão de Tangloo chegou. Atualize para ganhar brinquedos novos!"]),
        (Language.Korean, ["털실 바구니가 당신을 기다려요! 새 장난감을 풀어 보세요.", "오늘도 새 장난감이 풀리기를 기다리고 있어요.", "포근한 휴식: 차 한 잔, 레벨 하나.", "상자가 준비됐어요. 연승을 이어가세요!", "Tangloo 새 버전이 나왔어요. 업데이트하고 새 장난감을 만나세요!"]),
        (Language.ChineseTraditional, ["你的毛線籃想你啦！快來拆解新的玩具吧。", "今天有新的玩具等你來拆！", "休息一下吧：一杯茶，一關卡。", "盒子已經排好啦，快來保持連勝吧！", "Tangloo有新版本啦，快更新領取新玩具！"]),
        (Language.Spanish, ["¡Tu cesta de lana te echa de menos! Ven a deshacer un juguete nuevo.", "Hoy te espera un juguete nuevo para destejer.", "Tómate un respiro: un nivel y una taza de té.", "Tus cajas están listas. ¡Sigue con tu racha!", "Ya está aquí una nueva versión de Tangloo. ¡Actualiza y consigue juguetes nuevos!"]),
        (Language.German, ["Dein Wollkorb vermisst dich! Komm und entwirre ein neues Spielzeug.", "Heute wartet ein neues Spielzeug darauf, aufgeribbelt zu werden.", "Gönn dir eine gemütliche Pause: ein Level, eine Tasse Tee.", "Deine Kisten stehen bereit. Halte deine Siegesserie!", "Eine neue Version von Tangloo ist da. Aktualisiere für neue Spielzeuge!"]),
        (Language.French, ["Votre panier de laine vous attend ! Venez défaire un nouveau jouet.", "Un nouveau jouet attend d'être détricoté aujourd'hui.", "Faites une pause douillette : un niveau, une tasse de thé.", "Vos boîtes sont prêtes. Continuez votre série !", "Une nouvelle version de Tangloo est sortie. Mettez à jour pour de nouveaux jouets !"]),
        (Language.Russian, ["Ваша корзинка с пряжей скучает! Распустите новую игрушку.", "Сегодня вас ждёт новая игрушка.", "Уютная передышка: один уровень, одна чашка чая.", "Коробки готовы. Продолжайте серию побед!", "Вышла новая версия Tangloo. Обновитесь, чтобы получить новые игрушки!"]),
        (Language.Italian, ["Il tuo cesto di lana ti aspetta! Vieni a disfare un nuovo giocattolo.", "Oggi un nuovo giocattolo aspetta di essere disfatto.", "Concediti una pausa: un livello, una tazza di tè.", "Le tue scatole sono pronte. Continua la serie!", "È uscita una nuova versione di Tangloo. Aggiorna per nuovi giocattoli!"]),
        (Language.Indonesian, ["Keranjang benangmu rindu! Ayo urai mainan baru.", "Mainan baru menunggu untuk diurai hari ini.", "Istirahat sejenak: satu level, secangkir teh.", "Kotakmu sudah siap. Pertahankan kemenanganmu!", "Versi baru Tangloo sudah hadir. Perbarui untuk mainan baru!"]),
        (Language.Thai, ["ตะกร้าไหมพรมคิดถึงคุณ! มาคลายของเล่นชิ้นใหม่กัน", "วันนี้มีของเล่นชิ้นใหม่รอให้คุณคลายอยู่", "พักผ่อนสบายๆ: หนึ่งด่าน ชาหนึ่งถ้วย", "กล่องของคุณพร้อมแล้ว ชนะต่อเนื่องกันเลย!", "Tangloo เวอร์ชันใหม่มาแล้ว อัปเดตเพื่อรับของเล่นใหม่!"]),
        (Language.Turkish, ["Yün sepetin seni özledi! Gel, yeni bir oyuncağı çöz.", "Bugün yeni bir oyuncak çözülmeyi bekliyor.", "Keyifli bir mola: bir bölüm, bir fincan çay.", "Kutuların hazır. Serini sürdür!", "Tangloo'nun yeni sürümü çıktı. Yeni oyuncaklar için güncelle!"]),
        (Language.Vietnamese, ["Giỏ len nhớ bạn rồi! Hãy đến gỡ một món đồ chơi mới.", "Hôm nay có một món đồ chơi mới đang chờ bạn gỡ.", "Nghỉ ngơi một chút: một màn chơi, một tách trà.", "Các hộp đã sẵn sàng. Giữ vững chuỗi thắng nhé!", "Tangloo đã có phiên bản mới. Cập nhật để nhận đồ chơi mới!"]),
        (Language.Hindi, ["आपकी ऊन की टोकरी आपको याद कर रही है! आइए नया खिलौना खोलें।", "आज एक नया खिलौना खुलने का इंतज़ार कर रहा है।", "थोड़ा आराम: एक लेवल, एक कप चाय।", "आपके डिब्बे तैयार हैं। अपनी जीत की लय बनाए रखें!", "Tangloo का नया संस्करण आ गया है। नए खिलौनों के लिए अपडेट करें!"]),
    ];
}
