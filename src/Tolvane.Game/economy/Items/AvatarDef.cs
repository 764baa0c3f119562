namespace Tolvane.Game;

public sealed record AvatarDef : EquipmentDef
{
    public const string PathAudio = "Avatars/AudioPacks/";
    public const string PathDef = "Avatars/Definitions/";
    public const string PathIcons = "Avatars/Icons/";
    public const string PathInfo = "AvatarInfo/";
    public const string PathModels = "Avatars/Models/";
    public const int BaseCnyIdx = 76;
    public const int BaseHalloweenIdx = 36;
    public const int BaseWinterIdx = 45;

    public AvatarDef(AvatarRsc rsc, int levelReq = 0) : base((int)rsc, levelReq) => Name = NameOf(rsc);

    /// <summary>The key of its name in the string table.</summary>
    public string Name { get; }

    public override Sprite Icon => Resources.Load<Sprite>(PathIcons + (AvatarRsc)Id)!;

    /// <summary>The controller of its model, in a match and on the menu's backdrop.</summary>
    public AnimationController ConGame => AvatarClips.Controller;

    public bool BigHead { get; init; }
    public bool Skinny { get; init; }
    public bool ReqCny { get; init; }
    public bool ReqEaster { get; init; }
    public bool ReqHalloween { get; init; }
    public bool ReqWinter { get; init; }

    /// <summary>The key of a text about the avatar, if it has one.</summary>
    public string Info { get; init; } = "";

    /// <summary>Its link leads to a web page, not to a store.</summary>
    public bool NonAppStore { get; init; }

    public string LinkAos { get; init; } = "";
    public string LinkAmos { get; init; } = "";
    public string LinkAxos { get; init; } = "";
    public string LinkIos { get; init; } = "";

    // The rotation goes by the device's date, though the season itself goes by trusted time.
    static int Today => Device.LocalNow.DayOfYear;

    public static string NameOf(AvatarRsc rsc) => "Av" + rsc.ToString().Split('_')[1];

    public static string GetAudioPath(int id) => PathAudio + (AvatarRsc)id;
    public static string GetDefPath(int id) => PathDef + (AvatarRsc)id;
    public static string GetModelPath(int id) => PathModels + (AvatarRsc)id;

    public static AvatarAudio? GetAudio(int id) => Util.LoadResource<AvatarAudio>(GetAudioPath(id));
    public static AvatarDef? GetDef(int id) => Util.LoadResource<AvatarDef>(GetDefPath(id));
    public static Template? GetModel(int id) => Util.LoadResource<Template>(GetModelPath(id));

    public string GetLink() => Settings.PickLink(LinkAos, LinkAmos, LinkAxos, LinkIos);

    public bool IsEventAvatar() => ReqCny || ReqEaster || ReqHalloween || ReqWinter;

    public override bool IsUnlocked() =>
        (!IsEventAvatar() && base.IsUnlocked())
        || (ReqEaster && LoginBonus.IsEaster() && IsMyEasterDay())
        || (ReqCny && LoginBonus.IsCny() && IsMyCnyDay())
        || (ReqHalloween && LoginBonus.IsHalloween() && IsMyHalloweenDay())
        || (ReqWinter && LoginBonus.IsWinter() && IsMyWinterDay());

    public bool IsMyEasterDay() => IsMyDay(0, 2);
    public bool IsMyCnyDay() => IsMyDay(BaseCnyIdx, 9);
    public bool IsMyHalloweenDay() => IsMyDay(BaseHalloweenIdx, 8);
    public bool IsMyWinterDay() => IsMyDay(BaseWinterIdx, 8);

    bool IsMyDay(int firstId, int period) => Today % period == (Id - firstId) % period;
}
