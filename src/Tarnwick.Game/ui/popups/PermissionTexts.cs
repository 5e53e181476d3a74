/*
 * Holds the storage-permission wording in code, keyed by the English name of the language, and
 * picks one set of three strings through For.
 */
namespace Tarnwick.Game;

/// <summary>The words of the storage-permission pop-up, which comes before the language texts are loaded. tools/make-fonts reads this file too.</summary>
public sealed record PermissionTexts(string Explanation, string Continue, string Settings)
{
    /// <summary>
    /// Keys are matched exactly, including case. The three strings follow the order of the record's
    /// parameters: explanation, continue button, settings button.
    /// </summary>
    private static readonly Dictionary<string, PermissionTexts> ByLanguage = new()
    {
        ["English"] = new("In order to play this game it needs access to the file system", "Continue", "Settings"),
        ["Italian"] = new("Per giocare a questo gioco è necessario l'accesso al file system", "Continua", "Impostazioni"),
        ["French"] = new("Ce jeu doit avoir accès au système de fichiers pour pouvoir fonctionner.", "Continuer", "Réglages"),
        ["Spanish"] = new("Para poder jugar al juego, este necesita tener acceso al sistema de archivos.", "Continuar", "Ajustes"),
        ["German"] = new("Zum Spielen benötigt das Spiel Zugriff auf das Dateisystem", "Fortfahren", "Einstellungen"),
        ["Chinese"] = new("必须访问文件系统才能玩这个游戏", "继续", "设置"),
        ["Russian"] = new("Игре требуется доступ к файловой системе", "Продолжить", "настройки"),
        ["Portuguese"] = new("Para jogar este jogo, é necessário o acesso ao sistema de arquivos", "Continuar", "Definições"),
        ["Korean"] = new("게임을 플레이하려면 파일 시스템 접근 권한이 필요합니다.", "계속하기", "설정"),
        ["Japanese"] = new("このゲームをプレイするにはファイルシステムへのアクセスを許可してください", "コンティニュー", "設定"),
        ["Turkish"] = new("Bu oyunu oynayabilmek için dosya sistemine erişim izni vermeniz gerekiyor", "Devam Et", "Ayarlar"),
    };

    /// <summary>
    /// A language without an entry gets the default one: "Dutch" is not in the table, so the lookup
    /// gives null and the second lookup answers. That one throws if its key is missing, so
    /// DefaultLanguage must always name an entry of the table.
    /// </summary>
    public static PermissionTexts For(string language) => ByLanguage.GetValueOrDefault(language) ?? ByLanguage[AppConfigurationScript.DefaultLanguage];
}
