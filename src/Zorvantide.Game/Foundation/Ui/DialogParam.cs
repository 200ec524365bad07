/*
 * Common base of the data that ShowDialog hands to a dialog's OnSetup, where each dialog casts it
 * to its own subclass.
 */
namespace Zorvantide.Game.Foundation;

public class DialogParam;
