using System.Runtime.InteropServices;

namespace Carpool.Engine;

/// <summary>The language that the user has chosen for the device.</summary>
public interface IDeviceLanguage
{
    /// <summary>Its three-letter ISO 639-2 code, such as "fra"; "" when the device names no language.</summary>
    string ThreeLetterCode { get; }
}

/// <summary>
/// Asks the system for the user's language. The game runs without culture data, so the culture that .NET reports
/// never names one: on Unix the language comes from the locale variables, on Windows from the user's locale.
/// </summary>
public sealed class SystemLanguage : IDeviceLanguage
{
    private const int LongestLocaleName = 85;

    // The order in which the C library looks for the language of messages.
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public SystemLanguage()
        : this(OperatingSystem.IsWindows() ? WindowsLocaleName() : FromEnvironment(Environment.GetEnvironmentVariable))
    { }

    /// <param name="localeName">As the system writes it: "fr_FR.UTF-8", "de_DE@euro", "pt-BR" or "C".</param>
    internal SystemLanguage(string? localeName) => ThreeLetterCode = LanguageCodes.ThreeLetter(localeName);

    public string ThreeLetterCode { get; }

    internal static string? FromEnvironment(Func<string, string?> variable) =>
        LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));

    private static string? WindowsLocaleName()
    {
        try
        {
            var name = new char[LongestLocaleName];
            var length = GetUserDefaultLocaleName(name, name.Length);
            return length > 1 ? new string(name, 0, length - 1) : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] localeName, int size);
}

/// <summary>Turns a locale's language into its three-letter ISO 639-2 code, as .NET's culture data would.</summary>
internal static class LanguageCodes
{
    // ISO 639-1 codes with their ISO 639-2 (terminology) codes.
    private const string Pairs =
        "aa aar ab abk ae ave af afr ak aka am amh an arg ar ara as asm av ava ay aym az aze ba bak be bel bg bul "
        + "bh bih bi bis bm bam bn ben bo bod br bre bs bos ca cat ce che ch cha co cos cr cre cs ces cu chu cv chv "
        + "cy cym da dan de deu dv div dz dzo ee ewe el ell en eng eo epo es spa et est eu eus fa fas ff ful fi fin "
        + "fj fij fo fao fr fra fy fry ga gle gd gla gl glg gn grn gu guj gv glv ha hau he heb hi hin ho hmo hr hrv "
        + "ht hat hu hun hy hye hz her ia ina id ind ie ile ig ibo ii iii ik ipk io ido is isl it ita iu iku ja jpn "
        + "jv jav ka kat kg kon ki kik kj kua kk kaz kl kal km khm kn kan ko kor kr kau ks kas ku kur kv kom kw cor "
        + "ky kir la lat lb ltz lg lug li lim ln lin lo lao lt lit lu lub lv lav mg mlg mh mah mi mri mk mkd ml mal "
        + "mn mon mr mar ms msa mt mlt my mya na nau nb nob nd nde ne nep ng ndo nl nld nn nno no nor nr nbl nv nav "
        + "ny nya oc oci oj oji om orm or ori os oss pa pan pi pli pl pol ps pus pt por qu que rm roh rn run ro ron "
        + "ru rus rw kin sa san sc srd sd snd se sme sg sag si sin sk slk sl slv sm smo sn sna so som sq sqi sr srp "
        + "ss ssw st sot su sun sv swe sw swa ta tam te tel tg tgk th tha ti tir tk tuk tl tgl tn tsn to ton tr tur "
        + "ts tso tt tat tw twi ty tah ug uig uk ukr ur urd uz uzb ve ven vi vie vo vol wa wln wo wol xh xho yi yid "
        + "yo yor za zha zh zho zu zul";

    private static readonly Lazy<Dictionary<string, string>> ByTwoLetters = new(() =>
    {
        var words = Pairs.Split(' ');
        var codes = new Dictionary<string, string>(words.Length / 2);
        for (var i = 0; i < words.Length; i += 2)
            codes.Add(words[i], words[i + 1]);
        return codes;
    });

    public static string ThreeLetter(string? localeName)
    {
        var language = (localeName ?? "").Split('_', '-', '.', '@')[0].ToLowerInvariant();
        if (!language.All(char.IsAsciiLetterLower))
            return "";
        return language.Length switch
        {
            2 => ByTwoLetters.Value.GetValueOrDefault(language, ""),
            3 => language,
            _ => "",
        };
    }
}
