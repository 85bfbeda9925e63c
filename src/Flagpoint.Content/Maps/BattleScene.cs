/*
 * Wraps a map-building function in a named plan that runs it on a draft.
 */
namespace Flagpoint.Content;

// PENDING
public static class BattleScene
{
    public static ScenePlan Plan(string name, int number, Func<SceneDraft, MapLayout> buildMap) => new(name, draft => buildMap(draft));
}
