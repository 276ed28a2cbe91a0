/*
 * Holds the name and description of the teammate warrior in three languages, which
 * Local.GetTeammateText reads; a repeated key would throw while the table is being built.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="TeammateText"/>.</summary>
public static class TeammateTexts
{
    public static readonly TextTable<TeammateText> Table = new()
    {
        { TeammateText.TMWarriorName, "Forgotten Warrior", "遗忘战士", "忘却の戦士" },
        {
            TeammateText.TMWarriorDesc,
            "He has forgotten his past, but he is glad to lend you a hand!",
            "他遗忘了自己的过去，但是现在愿意助你一臂之力!",
            "過去を忘れてしまったが、今は喜んで力を貸してくれる！"
        },
    };
}
