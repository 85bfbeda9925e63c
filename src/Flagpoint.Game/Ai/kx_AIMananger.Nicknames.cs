namespace Flagpoint.Ai;

public sealed partial class kx_AIMananger
{
    /// <summary>The bots' nicknames. None may look dead, or like the player, to <see cref="Names"/>.</summary>
    public static readonly IReadOnlyList<string> nameConfig =
    [
        "Falcon", "Badger", "Rook", "Anvil", "Cinder", "Drifter", "Echo7", "Flint", "Gunny", "Havoc", "Ironside", "Jackal",
        "Kestrel", "Lancer", "Mako", "Nomad", "Onyx", "Pike", "Quarry", "Ranger9", "Sable", "Talon", "Umber", "Vandal",
        "Warden", "Yukon", "Zephyr", "Ash42", "Bishop", "Cobalt", "Dusty", "Ember", "Fable", "Grit", "Hollow", "Ingot",
        "Jinx", "Kodiak", "Lynx", "Moth", "Nickel", "Otter", "Pepper", "Quill", "Rusty", "Slate", "Tundra", "Ursa", "Vesper",
        "Wren", "Xeno", "Yarrow", "Zinc", "SoggyBoots", "ColdCoffee", "LastMag", "TinHat", "MudLark", "NightOwl88",
        "SlowPoke", "TwoSocks", "LuckyPenny", "BentSpoon", "OldCrow", "RedKite", "BlueJay21", "GreyMule", "SaltDog",
        "DeadCalm", "HotBarrel", "LongWalk", "SixOClock", "NoMap", "LostAgain", "SirMisses", "CaptainNap", "MajorSnack",
        "SgtPickle", "CplNoodle", "PvtToast", "Biscuit", "Waffles", "Turnip", "Radish3", "Pretzel", "Gumbo", "Mustard",
        "Marmot", "Walrus", "Gecko77", "Heron", "Ibex", "Mantis", "Newt", "Osprey", "Puffin", "Raccoon", "Stoat", "Tapir",
        "Viper04", "Weasel", "Bramble", "Thistle", "Nettle", "Juniper", "Birch", "Cedar", "Hawthorn", "Boulder", "Gravel",
        "Shale", "Basalt", "Squall", "Monsoon", "Sleet", "Gale99", "Frost", "Zero9", "Delta5", "Kilo12", "Tango2", "Oscar8",
        "Sierra3", "Bravo61", "Foxhole", "Sandbag", "Tripod", "Ramrod", "Ricochet", "Shrapnel", "Canteen", "Compass",
        "Lantern", "Bugle", "Mateo", "Lukas93", "Aiko", "Tariq", "Sven", "Nadia", "Kofi", "Ingrid", "Pavel7", "Rosa",
        "Emeka", "Hugo", "Mika05", "Leif", "Zara", "ElLobo", "Zorro22", "Tormenta", "Blitz", "Fuchs", "Renard", "Corbeau",
        "Lupo", "Volpe", "Sisu", "Karhu", "Pilgrim", "Tinker", "Cooper", "Mason", "Fletcher", "Sawyer", "Miller", "Porter",
        "Skipper", "Scout", "Rover", "Dodger", "Bandit", "Rascal", "Tailor", "Baker", "Барсук", "Беркут", "Буран", "Ветер",
        "Волчок", "Ворон", "Гром", "Гранит", "Дозор", "Дымок", "Ёжик", "Ерш", "Жук", "Заря", "Зубр", "Иней", "Искра", "Кедр",
        "Кремень", "Клён", "Лис", "Лось", "Метель", "Медведь", "Норд", "Омуль", "Орлан", "Пепел", "Пельмень", "Прибой",
        "Рысь", "Рубин", "Сокол", "Сапёр", "Соболь", "Тайга", "Туман", "Уголёк", "Ураган", "Филин", "Хорёк", "Чайка", "Чиж",
        "Шторм", "Шмель", "Щука", "Юнга", "Якорь", "Ястреб", "Батя77", "Ваня03", "Саня42", "Лёха", "Тихий", "Рыжий",
        "Самовар", "Валенок", "Борщ9", "孤狼", "夜鹰", "疾风", "铁锤", "山猫", "雷鸣", "老兵", "小虎", "青龙", "白鹤",
        "火狐", "黑豹", "飞燕", "寒冰", "流星", "大熊", "石头", "阿杰", "饺子", "包子88", "吃面人", "不迷路", "慢半拍",
        "北风7", "神枪手", "打酱油", "カラス", "ハヤブサ", "キツネ", "タヌキ", "イナズマ", "カゼ", "ツバメ", "オオカミ",
        "さくら", "もみじ", "おにぎり", "だんご", "ねこ丸", "こたつ", "影丸", "月光3", "雪だるま", "ひよこ",
    ];
}
