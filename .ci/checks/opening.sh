# A new player's first minute in the window: Mirel's greeting, then the first turbine on the spot the tutorial proposes.

# At 540x960, as the tutorial frames the island: its proposed spot, a cell below the middle of the meadow.
readonly PROPOSED_SPOT=(294 534)

a_new_player_is_greeted_and_places_the_first_turbine_where_the_tutorial_points_in_the_window() {
  # The greeting may come before the island has been judged in full view, so the island is awaited after it.
  start_new_player --size 540x960
  read_message 1
  read_message 2
  eventually 'the island without a message' shows_island
  open_the_build_panel
  click_at "${PROPOSED_SPOT[@]}"
  await_log '\[Tutorial\] SetCurrentStep: cool_wind_turbine'
  close_game
}

# read_message NUMBER: waits for the tutorial's message of that number, and closes it with a click anywhere. A click in
# its first half second does nothing, so that one meant for the game does not close it unread; a busy machine may take
# longer, so it clicks until the message goes.
read_message() {
  eventually "message $1 of the tutorial" has_logged_times '\[Tutorial\] Message from' "$1"
  sleep 0.7
  eventually "message $1 to close" closes_on_click "$1"
}

closes_on_click() {
  click_at 270 480
  sleep 0.3
  has_logged_times '\[Tutorial\] Message closed' "$1"
}

# has_logged_times PATTERN COUNT
has_logged_times() { (($(grep -c -- "$1" "$LOG") >= $2)); }
