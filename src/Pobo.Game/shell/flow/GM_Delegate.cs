/*
 * Opens the selection screen through the scene flow, which supplies an empty record for the null.
 */
namespace Core;

public sealed class GM_Delegate : Component
{
    public void Play() => GameManager_2.LoadScene("SelectionScreen", null);
}
