# A new player's first minute in the window: Mirel's greeting, then the first turbine on the spot the tutorial proposes.

# At 540x960, as the tutorial frames the island: its proposed spot, a cell below the middle of the meadow.
readonly PROPOSED_SPOT=(294 534)

a_new_player_is_greeted_and_places_the_first_turbine_where_the_tutorial_points_in_the_window() {
  start_new_player --size 540x960
  eventually 'the island' shows_island

  read_message 1
  read_message 2
  open_the_build_panel
  click_at "${PROPOSED_SPOT[@]}"
  await_log '\[Tutorial\] SetCurrentStep: cool_wind_turbine'
  close_game
}

# read_message NUMBER: waits for the tutorial's message of that number, and closes it with a click anywhere once it has
# been up for a moment.
read_message() {
  eventually "message $1 of the tutorial" has_logged_times '\[Tutorial\] Message from' "$1"
  sleep 0.7
  click_at 270 480
  eventually "message $1 to close" has_logged_times '\[Tutorial\] Message closed' "$1"
  eventually 'the message to have gone' shows_island
}

# has_logged_times PATTERN COUNT
has_logged_times() { (($(grep -c -- "$1" "$LOG") >= $2)); }
