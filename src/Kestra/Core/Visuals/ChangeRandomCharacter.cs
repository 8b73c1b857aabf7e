namespace Kestra;

/// <summary>Shows one of several objects, drawn anew whenever it is enabled.</summary>
public sealed class ChangeRandomCharacter : Component
{
    public List<SceneObject> characters = [];

    public void SetRandomCharacter()
    {
        foreach (var character in characters)
            character.SetActive(false);
        characters[Chance.Range(0, characters.Count)].SetActive(true);
    }

    protected override void OnEnable() => SetRandomCharacter();
}
