/*
 * Selects which lifecycle method a component runs, with its exceptions caught and logged.
 */
namespace LunchShift.Stage.Objects;

enum Hook { Create, Enable, Start, FixedUpdate, Update, LateUpdate, Disable, Destroy }
