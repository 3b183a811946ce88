// One triangle over the whole view, on the far plane.
uniform vec3 right;
uniform vec3 up;
uniform vec3 forward;

out vec3 ray;

void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    ray = forward + right * corner.x + up * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
