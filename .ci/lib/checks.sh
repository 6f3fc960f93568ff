# Running checks, and waiting without guessing how fast the machine is.

readonly PATIENCE_SECONDS=40
failures=0

fail() {
  echo "$*" >&2
  exit 1
}

# eventually WHAT COMMAND...: repeats the command until it succeeds.
eventually() {
  local deadline=$((SECONDS + PATIENCE_SECONDS))
  until "${@:2}"; do
    ((SECONDS < deadline)) || fail "Gave up waiting for $1."
    sleep 0.05
  done
}

# expect WHAT EXPECTED ACTUAL
expect() { [[ $3 == "$2" ]] || fail "Expected $1 to be '$2', but it was '$3'."; }

has_ended() { ! kill -0 "$1" 2>/dev/null; }

# Ends the background jobs of this shell, and only those.
end_jobs() {
  local job
  for job in $(jobs -p); do kill "-$1" "$job" 2>/dev/null || true; done
  wait 2>/dev/null
}

# check FUNCTION [ARGUMENT...]: runs it in a shell and a folder of its own, where any command that fails ends it.
check() {
  local title=${*//_/ } folder
  [[ $title == *"$only"* ]] || return 0

  folder=$(mktemp -d "$scratch/check.XXXX")
  (
    set -e
    trap 'end_jobs KILL' EXIT
    trap 'exit 1' INT TERM
    cd "$folder"
    "$@"
  ) >"$folder/output" 2>&1

  # Not "if ( ... )", which would switch off "set -e" inside.
  if (($? == 0)); then
    echo "ok      $title"
  else
    echo "FAILED  $title"
    failures=$((failures + 1))
    tail -n 25 "$folder/output" "$folder/stderr" "$folder/data/kestrum.log" 2>/dev/null | sed 's/^/        /'
    mkdir -p "$evidence/${title// /-}"
    cp "$folder"/*.png "$evidence/${title// /-}" 2>/dev/null
  fi
}
