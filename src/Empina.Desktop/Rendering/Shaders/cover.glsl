// One triangle that covers the whole target, at the far end of the view.
#ifdef VERTEX
out vec2 vUv;

void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 1.0, 1.0);
}
#else
in vec2 vUv;
out vec4 oColor;
uniform sampler2D uPicture;
uniform vec2 uTexel;
#endif
